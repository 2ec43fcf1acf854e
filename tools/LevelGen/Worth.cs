namespace Tools.LevelGen;

/// <summary>What the model's taps are worth, on the scale of the bot's own values.</summary>
public sealed record Worth(double Piece = 1, double Obstacle = 2, double Making = 0.5, double MakingPerPiece = 0.05, double ItemStep = 1.5, double ItemTaken = 6, double ItemBeside = 0.25);
