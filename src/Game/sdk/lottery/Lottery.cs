namespace brimorakit;

/// <summary>The prize draws of the big wheel and the surprise box; made by the SDK's start, sent by their panels.</summary>
public class Lottery
{
}
