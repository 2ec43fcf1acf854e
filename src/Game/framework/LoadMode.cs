namespace Game;

/// <summary>Where the loader takes resources from. Only Resources loads anything; bundles are not shipped.</summary>
public enum LoadMode
{
    Resources = 0,
    AssetBundle = 1,
}
