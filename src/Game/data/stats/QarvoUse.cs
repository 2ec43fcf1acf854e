namespace Game;

/// <summary>The JSON record of a new user for the statistics server.</summary>
public class QarvoUse
{
    public string id = Data.Instance.UsedId;
    public string gameName = ACD.qarvo.gameName;
}
