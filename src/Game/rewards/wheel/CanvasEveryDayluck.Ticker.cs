namespace Game;

/// <summary>The winner ticker under the title: a line a second, one of every one to five rounds of 20 a phone win.</summary>
public partial class CanvasEveryDayluck
{
    const int TickerRound = 20;

    public int recordNum, randomShow;

    void StartTicker()
    {
        randomShow = Random.Range(1, 6);
        DelayFunction.Static_RunFunctionLoop(createRollView, this, 1f, 0.1f);
    }

    void createRollView()
    {
        if (!this || !parentT) return;
        recordNum += 1;
        textRecord line = textRecord.Create(parentT);
        if (line)
        {
            if (recordNum == randomShow) line.doMoveToUpByText(parentT.rect, "");
            else line.doMoveToUp(parentT.rect);
        }
        if (recordNum < TickerRound) return;
        recordNum = 0;
        randomShow = Random.Range(1, 6);
    }

    public override void Destroy() => DelayFunction.Static_RemoveRunFunctionLoop(createRollView);
}
