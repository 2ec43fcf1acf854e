namespace Game;

public enum AdjustResourceType { AdjustResourceType_Bg, AdjustResourceType_Item }

public enum AdjustMode
{
    AdjustMode_Scale_Height,
    AdjustMode_Scale_Width,
    AdjustMode_Scale,
    AdjustMode_Size_Height,
    AdjustMode_Size_Width,
    AdjustMode_Size_All,
}

/// <summary>
/// A background adjuster for a 1280 x 720 landscape design. It only records the screen size when created; the
/// pictures it would adjust are fitted by <see cref="BackgroundFullScreen"/> instead.
/// </summary>
public class UIBackgroundAdjustor : Behaviour
{
    public float standard_width = 1280f;
    public float standard_height = 720f;
    public float device_width;
    public float device_height;
    public bool needUniformScale = true;
    public AdjustResourceType resourceType;
    public AdjustMode adjustMode = AdjustMode.AdjustMode_Scale;

    protected override void Awake()
    {
        device_width = Screen.width;
        device_height = Screen.height;
    }
}
