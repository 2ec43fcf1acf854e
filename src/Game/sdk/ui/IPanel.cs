namespace brimorakit;

/// <summary>What the panel manager asks of every SDK window.</summary>
public interface IPanel
{
    void init(string name, Action onShowComplet, Action onHideComplet);
    void show();
    void hide();
}
