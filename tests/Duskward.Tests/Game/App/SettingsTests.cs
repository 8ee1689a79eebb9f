/*
 * Checks how configuration, the chosen language and stored records take effect. Most tests prepare
 * a file, a stored value or the platform's language, call Restart, and then read what the newly
 * started services made of it. The rest call the localizer or the stores directly and look at the
 * results and the logged errors.
 */
using Autofac.Core;
using Duskward.Engine.Platform;
using Duskward.Game.App;
using Duskward.Game.Backend;
using Duskward.Game.Storage;
using Morvane.Framework.Localize;
using Utility;

namespace Duskward.Tests.Game.App;

public sealed class SettingsTests : FrameTest
{
    /// <summary>
    /// The configured address is split into a scheme and a host that keeps its port, while a null
    /// tracking gateway leaves the host at "backend". Resolving APIService from the container must
    /// throw, which keeps ServiceManager the way to it.
    /// </summary>
    [Fact]
    public void The_backend_is_reached_only_through_the_service_manager_at_the_configured_gateway()
    {
        Folder.Write(AppSettings.FileName, """{ "ApiGateway": "https://game.test:8443", "TrackingGateway": null }""");

        Restart();

        var services = Get<ServiceManager>();
        Assert.Equal(("https", "game.test:8443"), (services.apiGatewaySetting.prefix, services.apiGatewaySetting.host));
        Assert.Equal("backend", services.trackingApiGatewaySetting.host);
        Assert.ThrowsAny<DependencyResolutionException>(Get<APIService>);
    }

    /// <summary>
    /// The unknown code is stored before the restart, so it is met while starting up. Both
    /// localizers are asked, as each answers for its own texts.
    /// </summary>
    [Fact]
    public void A_stored_language_that_the_table_lacks_shows_English_and_not_keys()
    {
        Get<DataManager>().SetString(SaveTag.CurrentLanguage, "xx");

        Restart();

        Assert.Equal(("en", "Rewards"), (Localizer.GetCurrentLanguage(), Localizer.GetLocalize("rewards")));
        Assert.Equal("Notice", Get<LocalLocalizer>().GetLocalize("popup_title"));
    }

    /// <summary>
    /// The code and the labels can differ: zh_TW has no table of its own and is shown in English,
    /// yet GetSystemLanguage still says Chinese. Spanish behaves likewise, and the bare "C" locale
    /// counts as English.
    /// </summary>
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt", Language.Portuguese)]
    [InlineData("zh_CN.UTF-8", "cn", Language.Chinese)]
    [InlineData("zh_TW.UTF-8", "en", Language.Chinese)]
    [InlineData("zh-Hant-HK", "en", Language.Chinese)]
    [InlineData("in_ID", "in", Language.Indonesian)]
    [InlineData("ja_JP.UTF-8", "jp", Language.Japanese)]
    [InlineData("es_ES.UTF-8@euro", "en", Language.Spanish)]
    [InlineData("C", "en", Language.English)]
    public void A_first_start_speaks_the_systems_language_where_the_game_has_it_and_English_elsewhere(
        string locale,
        string code,
        Language labels
    )
    {
        Platform.SystemLanguage = SystemLanguages.FromLocale(locale);

        Restart();

        Assert.Equal(code, Localizer.GetCurrentLanguage());
        Do(() => Assert.Equal(labels, Localize.GetSystemLanguage()));
    }

    /// <summary>
    /// An unknown key comes back as its own text, and an unknown language leaves "en" in place.
    /// </summary>
    [Fact]
    public void An_unknown_language_or_key_is_logged_and_changes_nothing()
    {
        Do(() => Localizer.ChangeLanguage("xx"));
        Do(() => Assert.Equal("no_such_key", Localizer.GetLocalize("no_such_key")));

        ExpectError("Language xx is not supported !!!");
        ExpectError("no_such_key not existed !!!");
        Assert.Equal("en", Localizer.GetCurrentLanguage());
    }

    /// <summary>
    /// Broken JSON gives null rather than an exception, as does a deleted record. The "é" returns
    /// as "?", so the saver's files do not keep such letters.
    /// </summary>
    [Fact]
    public void Stored_records_come_back_and_an_unreadable_one_is_none()
    {
        var (data, files) = (Get<DataManager>(), Get<DataSaver>());
        data.SetString("cards", "{not json");
        files.SaveData(new List<string> { "né" }, "log");

        Assert.Null(data.GetCustomData<List<string>>("cards"));
        Assert.Equal(["n?"], files.LoadData<List<string>>("log"));
        Assert.True(files.DeleteData("log"));
        Assert.Null(files.LoadData<List<string>>("log"));
    }
}
