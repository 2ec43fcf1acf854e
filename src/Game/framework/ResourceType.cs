namespace Game;

/// <summary>The kind of a resource-index row; the row's type text names the member.</summary>
public enum ResourceType
{
    None = -1,
    Font = 0,
    Prefabs = 1,
    Sprite = 2,
    FBX = 3,
    ScriptableObject = 4,
    ExternalBehaviorTree = 5,
    TextAsset = 6,
    SpriteAtlas = 7,
    Materials = 8,
    UGUIAtlas = 9,
    AnimationClip = 10,
}
