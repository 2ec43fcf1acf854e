namespace brimorakit;

/// <summary>Red packets flying from where they were won to just under the HUD's red-packet button.</summary>
public class MulRedBagAniCompt : RewardIconFlight
{
    const float BelowTarget = 50f;

    public void doAction(int receiveCount, Vector3 originPos, Vector3 targetPos, Action callback) =>
        Launch(Math.Min(receiveCount, itemNum), originPos, World(Local(targetPos) - new Vector3(0f, BelowTarget, 0f)), null,
               FlightSeconds(itemNum), callback);

    public override void Fly(int count, Vector3 origin, Vector3 target, Engine.Rendering.Sprite icon, Action landed) =>
        doAction(count, origin, target, landed);
}
