namespace Tools.LevelGen;

/// <summary>A designed level before its moves and scores are known: the board, its colours and its goals.</summary>
public sealed record LevelPlan(int Level, int Seed, string Shape, LevelGrid Grid, int Colours, int[] Weights, List<(int id, int count)> Goals);
