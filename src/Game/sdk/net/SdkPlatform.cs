namespace brimorakit;

/// <summary>The platform codes the SDK server knows; the SDK always reports Android.</summary>
public enum SdkPlatform
{
    NULL = -1,
    OS_WINDOWS = 0,
    OS_LINUX = 1,
    OS_MAC = 2,
    OS_ANDROID = 3,
    OS_IPHONE = 4,
    OS_IPAD = 5,
    OS_BLACKBERRY = 6,
    OS_NACL = 7,
    OS_EMSCRIPTEN = 8,
    OS_TIZEN = 9,
    OS_WINRT = 10,
    OS_WP8 = 11,
}
