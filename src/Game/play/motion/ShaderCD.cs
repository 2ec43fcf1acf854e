using Engine.Rendering;
using Engine.UI;

namespace Game;

/// <summary>
/// A gauge drawn by its material's "_angle": 0 sets it at once; any other value runs the level down towards
/// the target at <see cref="speed"/> per second, telling "ProgressStar" the share reached each frame.
/// </summary>
public class ShaderCD : Behaviour
{
    const string AngleProperty = "_angle";
    public Material _material;
    public float value;
    public float min;
    public float max = 1f;
    public bool negation;
    public bool isAdd;
    public float initPer;
    public float currentPer;
    public float speed = 1f;

    float target;

    protected override void Start()
    {
        Image image = GetComponent<Image>();
        if (image) _material = image.material;
    }

    public void SetValue(float v)
    {
        value = v;
        float w = negation ? 1f - v : v;
        float level = min + w * (max - min);
        if (v == 0f)
        {
            currentPer = level;
            _material?.SetFloat(AngleProperty, level);
            isAdd = false;
            return;
        }
        target = level;
        isAdd = true;
    }

    protected override void Update()
    {
        if (!isAdd) return;
        currentPer -= speed * Time.deltaTime;
        _material?.SetFloat(AngleProperty, currentPer);
        float share = max != min ? (currentPer - min) / (max - min) : 0f;
        DispathMethod.dispathEvent("ProgressStar", negation ? 1f - share : share);
        if (currentPer <= target) isAdd = false;
    }
}
