namespace Game;

/// <summary>The five kinds of cash prize the cash-out confirm sends; the number is the request's withdraw type.</summary>
public enum canvasSureType
{
    sureSign = 1,
    sureLuck = 2,
    onhourActivity = 3,
    newSprint = 4,
    lmitiAward = 5,
}
