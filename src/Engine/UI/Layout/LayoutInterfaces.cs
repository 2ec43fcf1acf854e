namespace Engine.UI;

/// <summary>
/// Something that tells layout groups and fitters how big it wants to be. Negative values mean "no opinion";
/// among the elements of one object the highest <see cref="layoutPriority"/> with an opinion wins.
/// The layout pass calls the two Calculate methods (children before parents) before reading the sizes.
/// </summary>
public interface ILayoutElement
{
    void CalculateLayoutInputHorizontal();
    void CalculateLayoutInputVertical();
    float minWidth { get; }
    float preferredWidth { get; }
    float flexibleWidth { get; }
    float minHeight { get; }
    float preferredHeight { get; }
    float flexibleHeight { get; }
    int layoutPriority { get; }
}

/// <summary>Sets rect sizes or positions in the layout pass: widths first (parents before children), then heights.</summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();
    void SetLayoutVertical();
}

/// <summary>A controller that places its object's children.</summary>
public interface ILayoutGroup : ILayoutController { }

/// <summary>A controller that sizes its own object; it runs before the groups of the same object.</summary>
public interface ILayoutSelfController : ILayoutController { }

/// <summary>
/// Lets an object opt out of its parent's layout group. An ignorer calls <see cref="LayoutUtility.IgnorerChanged"/>
/// when its answer changes (and when it is enabled or disabled): groups whose children did not change skip them.
/// </summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
