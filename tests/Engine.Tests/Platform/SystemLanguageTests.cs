/*
 * Checks that SystemLanguage.Of keeps only the language of a locale name, so "zh_CN.UTF-8" gives
 * "zh", and that C, POSIX, empty and null give an empty string.
 */
using Engine.Platform;
using Xunit;

namespace Engine.Tests.Platform;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", "zh")]
    [InlineData("en_US", "en")]
    [InlineData("de_DE@euro", "de")]
    [InlineData("zh-Hans", "zh")]
    [InlineData("fr", "fr")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Reads_the_language_of_a_locale_name(string? locale, string language) =>
        Assert.Equal(language, SystemLanguage.Of(locale));
}
