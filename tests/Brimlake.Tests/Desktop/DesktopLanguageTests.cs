using Brimlake.Desktop;

namespace Brimlake.Tests.Desktop;

/// <summary>The window build has no culture data, so a Korean desktop is known from its locale variables alone.</summary>
public sealed class DesktopLanguageTests
{
    [Theory]
    [InlineData(null, null, "ko_KR.UTF-8", "ko")]
    [InlineData(null, null, "ko", "ko")]
    [InlineData("", "", "ko_KR.UTF-8", "ko")]
    [InlineData(null, "ko_KR.UTF-8", "en_US.UTF-8", "ko")]
    [InlineData("en_GB.UTF-8", "ko_KR.UTF-8", "ko_KR.UTF-8", "en")]
    [InlineData(null, null, "C.UTF-8", "C")]
    [InlineData(null, null, "sr_RS@latin", "sr")]
    [InlineData(null, null, null, "")]
    public void The_first_locale_variable_set_names_the_language(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, DesktopLanguage.From(name => variables[name]));
    }
}
