namespace Tools.GuideGen;

/// <summary>One scripted step: the cell, the action (0 a tap, 1..5 hammer, rocket, bomb, windmill, shuffle), the text shown, and how long the board needs after it.</summary>
public sealed record GuideStep(int Cell, int Action, string Text, int Settle = GuideLesson.StepGap);

/// <summary>
/// One tutorial: the level it belongs to, the mechanic it shows, whether that level ships yet, its board and
/// its steps. Its board is the text resource "Guide/level2NNNN" and its script "Guide/guide2NNNN".
/// </summary>
public sealed record GuideLesson(int Level, string Mechanic, bool Shipped, GuideBoard Board, params GuideStep[] Steps)
{
    public const int StepGap = 3000;
    public const int FirstStep = 800;
    public const int LoopPause = 1500;

    public string Id => "2" + Level.ToString("D4", System.Globalization.CultureInfo.InvariantCulture);

    public string BoardResource => "Guide/level" + Id;

    public string ScriptResource => "Guide/guide" + Id;

    public string DescriptionName(int step) => "des_" + Id + "_" + (step + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
