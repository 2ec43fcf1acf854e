namespace Engine.UI;

/// <summary>
/// Controls a whole subtree: its alpha multiplies down the tree, and it can make the subtree
/// non-interactable or let pointer hits pass through it.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Ignore groups above this one (alpha, interactable and raycast blocking start afresh).</summary>
    public bool ignoreParentGroups;
}
