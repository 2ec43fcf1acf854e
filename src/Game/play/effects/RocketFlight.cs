namespace Game;

/// <summary>
/// The two halves of a fired rocket: from the launch time on, one head flies along this part's +x and the other
/// along -x at the rocket's pace (one cell per 100 / rocket speed seconds, as the walk visits the cells), and
/// each fades out once it has crossed the board. The template turns this part for a vertical rocket.
/// </summary>
public class RocketFlight : EffectBehaviour
{
    const float BoardCells = 9.5f;
    const float FadeSeconds = 0.15f;

    public float delay = 0.4f;
    public Func<float> delayFrom;
    /// <summary>The heads: [0] flies toward +x, [1] toward -x.</summary>
    public List<Transform> heads = new();

    float start, speed, reach;
    Engine.UI.Image[][] pictures;

    protected override void Restart()
    {
        AppConfigDate tuning = AppConfigDate.Instance;
        pictures ??= heads.Select(h => h ? h.GetComponentsInChildren<Engine.UI.Image>(true) : Array.Empty<Engine.UI.Image>()).ToArray();
        start = StartOf(delay, delayFrom);
        speed = tuning.Cell * tuning.m_rocketSpeed / 100f;
        reach = tuning.Cell * BoardCells;
        Tick();
    }

    protected override void Tick()
    {
        float travelled = Mathf.Max(0f, age - start) * speed;
        bool flying = age >= start && travelled < reach + speed * FadeSeconds;
        float alpha = Mathf.Clamp01(1f - (travelled - reach) / (speed * FadeSeconds));
        for (int i = 0; i < heads.Count; i++)
        {
            Transform head = heads[i];
            if (!head) continue;
            if (head.gameObject.activeSelf != flying) head.gameObject.SetActive(flying);
            head.localPosition = new Vector3(i == 0 ? travelled : -travelled, 0f, 0f);
            foreach (Engine.UI.Image image in pictures[i])
                image.color = new Color(image.color.r, image.color.g, image.color.b, alpha);
        }
    }
}
