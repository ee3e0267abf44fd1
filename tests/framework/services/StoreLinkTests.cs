/*
 * Checks the links that lead to a store or a document, and the icon files kept for promoted apps.
 * Link tests set the platform and settings.json, then compare the built address or look at what
 * the host was asked to open. Icon tests go from an alias to a file name and from a saved picture
 * back to the screen. Each test gets its device from Device.Once, so files and logged errors are
 * read through that game.
 */
using Kelo;
using Kelo.AppStore;
using TruckRally.Content;
using TruckRally.Game;

namespace TruckRally.Tests;

public class StoreLinkTests
{
    [Theory]
    [InlineData(DevicePlatform.Android,
        "market://details?id=com.example.truckrally&referrer=utm_source%3DOpenSelf%26utm_medium%3Dkelo_referral")]
    [InlineData(DevicePlatform.IPhone, "https://store.example/us/app/id1000000001")]
    [InlineData(DevicePlatform.Desktop, "")]
    public void The_apps_own_link_suits_the_platform(DevicePlatform platform, string link) => Device.Once(game =>
    {
        game.WithFile("settings.json", """{ "store": { "iosHost": "https://store.example/" } }""").Host.Platform = platform;
        Assert.Equal(link, ConstSettings.GetApplicationMarketURL());
    });

    [Fact]
    public void A_link_carries_only_the_tags_given_and_needs_an_alias() => Device.Once(game =>
    {
        // The empty medium is left out. The referrer is one query value, so its inner "=" and "&"
        // must be written as %3D and %26, or they would end it early.
        Assert.Equal(
            "market://details?id=a.b&referrer=utm_source%3Ds%26utm_campaign%3Dc",
            ConstSettings.GetUTMLink("a.b", "s", "", "c"));
        // Without a source the medium is dropped too, and the link has no referrer at all.
        Assert.Equal("market://details?id=a.b", ConstSettings.GetUTMLink("a.b", "", "m"));
        Assert.Equal("", ConstSettings.GetUTMLink("a", "s"));
        Assert.Equal(["ConstSettings: GetMarketURL( app_alias ) is empty"], game.Errors);
    });

    [Fact]
    public void The_update_panel_opens_the_local_store_and_no_browser() => Device.Once(game =>
    {
        game.BootInto(Scenes.MainMenu);
        WarningPanel.ShowUpdateApplication();
        game.Run(0.5f);
        game.Tap("Accept");
        game.Run(0.5f);

        Assert.Equal("Truck Rally", game.TextOf("Sheet/Name"));
        // The page receives the referrer decoded, with plain "=" and "&".
        Assert.Equal(["utm_source=OpenSelf&utm_medium=kelo_referral"], game.Entries("store", "page_opened", "referrer"));
        // A file address is refused, and the host's list of opened links must stay empty after
        // both attempts.
        Assert.False(Links.Open("file:///etc/passwd"));
        Assert.Empty(game.Host.OpenedLinks);

        game.Tap("CloseSheet");
        Assert.True(game.CanTouch("Accept"));
    });

    [Theory]
    [InlineData(DevicePlatform.Android, "/privacy_policy_app.html", false)]
    [InlineData(DevicePlatform.IPhone, "/privacy_policy_appstore_morvant.html", true)]
    public void The_settings_offer_the_documents_that_have_an_address(DevicePlatform platform, string policy, bool hasTerms) =>
        Device.Once(game =>
        {
            game.Host.Platform = platform;
            // Only the Android address is blanked, so the iPhone case still offers its terms.
            game.WithFile("settings.json", """{ "ProjectSettings": { "android_terms_url": "" } }""").BootInto(Scenes.MainMenu);
            game.Tap("Settings");
            game.Run(1);
            game.Tap("Policy");

            Assert.Equal(policy, Assert.Single(game.Host.OpenedLinks).AbsolutePath);
            Assert.Equal(hasTerms, game.CanTouch("Terms"));
        });

    /// <summary>
    /// The part before the first "/" becomes the file name: "../../prefs" gives ".." plus ".png", a
    /// plain name inside the folder. A backslash, or nothing before the slash, gives null.
    /// </summary>
    [Theory]
    [InlineData("app.one/promo", "app.one.png")]
    [InlineData("../../prefs", "...png")]
    [InlineData("..\\prefs", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("", null)]
    public void An_icon_stays_in_its_folder(string alias, string? file) => Device.Once(game =>
        Assert.Equal(file is null ? null : Path.Combine(App.DataFolder, "KeloPromo", file), ConstSettings.GetStorageIconPath(alias)));

    [Fact]
    public void A_cached_icon_can_be_drawn_and_a_damaged_one_is_thrown_away() => Device.Once(game =>
    {
        var red = new Color(1, 0, 0);
        var camera = SceneObject.Create("Camera").AtDepth(-10).Add(new Camera { Background = red });
        var photo = Path.Combine(App.DataFolder, "photo.png");
        using (var shot = game.Host.Capture())
            shot.SavePng(photo);
        Assert.True(Texture2DUtils.TryLoad(photo, out var icon));
        Assert.Equal(icon.Width, Texture2DUtils.Create(Texture2DUtils.EncodeToJPG(icon)).Width);

        Texture2DUtils.CacheLikeIconFor("app.one", icon);
        Assert.True(Texture2DUtils.TryLoadIconFor("app.one", out var picture));
        // The red picture was captured from the background. Turning that black means red in the
        // middle can come only from the sprite, while the corner shows that the sprite does not
        // reach it.
        camera.Background = Color.Black;
        SceneObject.Create("Icon").Add(new Sprite(picture));
        using (var shot = game.Host.Capture())
            Assert.Equal((red, Color.Black), (shot[640, 360], shot[5, 5]));

        var cached = ConstSettings.GetStorageIconPath("app.one")!;
        // Keeping the first 200 bytes leaves a file that exists but cannot be decoded. Loading
        // must report that, return false and delete it.
        File.WriteAllBytes(cached, File.ReadAllBytes(cached)[..200]);
        Assert.False(Texture2DUtils.TryLoadIconFor("app.one", out _));
        Assert.False(File.Exists(cached));
        Assert.Contains("Can't read content at " + cached, game.Errors);
    });
}
