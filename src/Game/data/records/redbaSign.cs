namespace Game;

/// <summary>A day of the red-packet sign table: its number, the videos it asks for, and its amount.</summary>
public partial class redbaSign
{
    public float r_money;
    public int r_day;
    public int r_videTimes;
}
