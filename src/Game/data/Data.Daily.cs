namespace Game;

/// <summary>The daily reset of the player state, run by the server clock on the first save after a UTC+8 midnight.</summary>
public partial class Data
{
    public void TomorrowData()
    {
        // Drawn first, while the first-day flag still says whether the day that ends was the first one.
        TurntableHongBaoIndex = QarvoWebConfig.TurntableHongBaoConfig;
        TurntableDayMax = 0;
        UesdTurntable = 0;
        totayLookViedoTimes = 0;
        totayPassLevel = 0;
        onhourParticipate = false;
        everyLuckIsFirstDay = false;
        OneHourOpenSecond = -1;
        OneHourWithdrawalIndex = 1;
        onHourDayTimes = 0;
        UesdOneHourList = new List<int>();
        TodayWithDrawCount = 0f;
    }
}
