namespace brimorakit;

/// <summary>A wheel's prize icons bursting from above the screen's middle and flying to their button.</summary>
public class ReceivePropAniCompt : RewardIconFlight
{
    static readonly Vector3 BurstPoint = new(0f, 300f, 0f);

    public void doAction(int receiveCount, Vector3 targetPos, Engine.Rendering.Sprite propIcon, Action callback)
    {
        int count = Math.Clamp(receiveCount, 1, itemNum);
        Launch(count, World(BurstPoint), targetPos, propIcon, FlightSeconds(count), callback);
    }

    public override void Fly(int count, Vector3 origin, Vector3 target, Engine.Rendering.Sprite icon, Action landed) =>
        doAction(count, target, icon, landed);
}
