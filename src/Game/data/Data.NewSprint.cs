/*
 * Stored flags and an end time, together with the sheet's switches and signDay, decide whether the
 * sprint is shown; that answer in turn decides whether sign-in may open.
 */
namespace Game;

/// <summary>The new-user sprint: whether it is taken or over, and its timer.</summary>
public partial class Data
{
    public bool newspintHadGot
    {
        get => LocalDataManager.GetBool(LocalKey.newspintHadGot, false);
        set => LocalDataManager.SetBool(LocalKey.newspintHadGot, value);
    }

    public bool isActiveNewSprintTime
    {
        get => LocalDataManager.GetBool(LocalKey.isActiveNewSprintTime, false);
        set => LocalDataManager.SetBool(LocalKey.isActiveNewSprintTime, value);
    }

    public int NewSprintEndTime
    {
        get => LocalDataManager.GetInt(LocalKey.NewSprintEndTime, 0);
        set => LocalDataManager.SetInt(LocalKey.NewSprintEndTime, value);
    }

    public bool checknewspintOpen
    {
        get => LocalDataManager.GetBool(LocalKey.checknewspintOpen, false);
        set => LocalDataManager.SetBool(LocalKey.checknewspintOpen, value);
    }

    public bool IsAutoShowNewSprint
    {
        get => LocalDataManager.GetBool(LocalKey.IsShowNewSprint, false);
        set => LocalDataManager.SetBool(LocalKey.IsShowNewSprint, value);
    }

    /// <summary>
    /// Strict, so the end second itself still counts as running; an end time not yet set reads 0
    /// and counts as over.
    /// </summary>
    public bool IsNewSprintEndTime => NewSprintEndTime < NetworkTime.Now;

    /// <summary>
    /// The end time matters only once isActiveNewSprintTime is set, so an unstarted timer does not
    /// hide the sprint; with isNewSprintModel on, signDay 2 already hides it.
    /// </summary>
    public bool isShowNewSprint =>
        QarvoWebConfig.isNewSprint
        && !(isActiveNewSprintTime && IsNewSprintEndTime)
        && !newspintHadGot
        && !(QarvoWebConfig.isNewSprintModel && signDay > 1);

    /// <summary>
    /// With isNewSprintModel on, sign-in waits until the sprint is hidden; with it off, both may
    /// show at once.
    /// </summary>
    public bool isSerSignOpen => (!QarvoWebConfig.isNewSprintModel || !isShowNewSprint) && QarvoWebConfig.isSign;
}
