namespace Engine.Platform;

/// <summary>The state a WeChat kit answer carries (numbered as the kit numbers them).</summary>
public enum WeChatState { Begin = 0, Success = 1, Failure = 2, Cancelled = 3, UploadBegun = 4 }
