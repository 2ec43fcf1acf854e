namespace Game;

/// <summary>A row of the tutorial table "LevelGuide": the tutorial level, its demonstration board and its autoplay script.</summary>
public class LevelGuide : BaseInfo
{
    public int id;
    public string jsonTable;
    public string interactiveTable;

    public LevelGuide(IReadOnlyList<string> fields)
    {
        id = CommonFunction.ConvertInt(Column(fields, "m_LevelID"));
        jsonTable = Column(fields, "m_JsonTable");
        interactiveTable = Column(fields, "m_InteractiveTable");
    }
}
