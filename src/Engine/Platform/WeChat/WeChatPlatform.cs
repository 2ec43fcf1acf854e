namespace Engine.Platform;

/// <summary>Where a share goes: a friend chat or Moments (numbered as the kit numbers them).</summary>
public enum WeChatPlatform { Friends = 22, Moments = 23 }
