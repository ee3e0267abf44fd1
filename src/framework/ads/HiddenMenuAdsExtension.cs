/*
 * Builds the ads page of the hidden menu and undoes its side effects when the menu closes. The
 * static methods marked with HiddenMenuExtension are the entry points: OnCreateMenu makes the
 * single instance and lays out its rows, and OnClosedMenu releases it. Each ad kind gets a
 * control, two status texts and a network field, which an AdFormat then keeps up to date. While
 * the page is open the interstitial interval is 0 and the banner may be moved, so closing must put
 * the interval back and have the scene's banner refreshed.
 */
using System.Text;
using Kelo.Utility;
using TruckRally.Providers;

namespace Kelo.ADS;

/// <summary>The hidden menu's ads page: the state of each kind of ad, and buttons to show them.</summary>
public sealed partial class HiddenMenuAdsExtension : CanvasConstructor
{
    const float TextHeight = 32;
    const float RowHeight = 75;
    /// <summary>
    /// A field is 32 high, so this pitch leaves a gap of 10 below it.
    /// </summary>
    const float FieldPitch = 42;

    // The share of the screen's height that the menu leaves to the banner.
    const float BannerRoom = 0.17f;

    // From a top position to the one below it.
    const int SideStep = BannerPosition.BottomCenter - BannerPosition.TopCenter;

    // The scene that the menu returns to must have loaded before its banner rule is asked.
    const float BannerRestoreDelay = 1f;

    static readonly Color FieldColor = Color.FromBytes(150, 165, 190);
    /// <summary>
    /// Held so that the static close handler can reach the open page; null while there is none.
    /// </summary>
    static HiddenMenuAdsExtension? instance;

    readonly UiRect contentRect;
    /// <summary>
    /// The page follows the ads of the first manager id, so the list must hold at least one.
    /// </summary>
    readonly IAdManager adManager = BuildManager(Sdk.Ads.ManagerIds[0]);
    readonly Dictionary<AdKind, AdFormat> adFormats = [];
    /// <summary>
    /// Read while the object is constructed, before OnCreateMenuInstance sets the interval to 0;
    /// read any later, the true value would be lost.
    /// </summary>
    readonly int interstiitalInterval = Sdk.Ads.InterstitialInterval;
    /// <summary>
    /// Null until the banner's rows are built; SetBannerPosition takes null as the top side.
    /// </summary>
    Toggle? bannerDownToggle;
    /// <summary>
    /// Running distance from the top of the content to the next free place. It starts at the height
    /// the menu passes in, and each row or field moves it on.
    /// </summary>
    float height;

    HiddenMenuAdsExtension(UiRect parent, float contentHeight) : base("AdsPage", parent) =>
        (contentRect, height) = (parent, contentHeight);

    /// <summary>
    /// Counts each position from BottomCenter upwards as the bottom side, so the enum must keep its
    /// top places below that value.
    /// </summary>
    static bool IsBannerDown => AdsManager.GetAdPos() >= BannerPosition.BottomCenter;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo, priority: 100)]
    static void AddAdsInfo(StringBuilder infoBuilder) => infoBuilder
        .Append($"<b>{Sdk.Ads.Label} {Sdk.Ads.Version}</b>|Audience:<b>{Sdk.Ads.Audience}</b>")
        .Append($"|Inter delay:<b>{Sdk.Ads.InterstitialInterval}</b>|Banner refresh:<b>{Sdk.Ads.BannerRefreshInterval}</b>")
        .Append($"|Consent:<b>{Sdk.Ads.Consent}</b>\n");

    [HiddenMenuExtension(HiddenMenuExtension.Utility)]
    static void AddDebugModeToggle(UiRect parent) => AddToggle(parent, "Debug Ads", Sdk.Ads.DebugMode, ToggleDebugMode);

    /// <summary>
    /// Returns the height reached after the page's last row. OnClosedMenu must run before the next
    /// call, since only the latest page is held.
    /// </summary>
    [HiddenMenuExtension(HiddenMenuExtension.GUIBlock, priority: -100)]
    static float OnCreateMenu(UiRect parent, float contentHeight)
    {
        instance = new HiddenMenuAdsExtension(parent, contentHeight);
        return instance.OnCreateMenuInstance();
    }

    [HiddenMenuExtension(HiddenMenuExtension.OnClosed)]
    static void OnClosedMenu()
    {
        instance?.OnClosedInstance();
        instance = null;
    }

    static void ToggleDebugMode(ChangeToggle toggle, bool isOn)
    {
        KeloDebug.ADS.SetEnabled(isOn);
        Sdk.Ads.DebugMode = isOn;
    }

    /// <summary>
    /// The banner size is left unchosen here; the page names the size itself when it asks for the
    /// banner view.
    /// </summary>
    static IAdManager BuildManager(string id)
    {
        var setup = Sdk.Ads.NewSetup();
        setup.ManagerId = id;
        setup.BannerSize = BannerSize.NotChosen;
        return Sdk.Ads.Build(setup);
    }

    /// <summary>
    /// Does nothing when the banner is already in the wanted state, so only a real change shows or
    /// hides it.
    /// </summary>
    static void ToggleBanner(ChangeToggle toggle, bool isOn)
    {
        if (isOn == AdsManager.GetBannerVisible())
            return;

        if (isOn)
            AdsManager.ShowSmallBanner();
        else
            AdsManager.HideSmallBanner();
    }

    /// <summary>
    /// Starting from 0, the title brings the height to 32, the interstitial's row and field to 149,
    /// the rewarded ad's to 266, the banner's two rows and field to 458, and the tools row to 533,
    /// which is returned.
    /// </summary>
    float OnCreateMenuInstance()
    {
        RefreshParentViewForBannerPosition();
        AddText("- - - ADS - - -", baseTran, TextHeight, height).Color = Color.White;
        height += TextHeight;

        CreateFormatScope(AdKind.Interstitial, adManager.Interstitial, row => AddButton(row, "Interstitial", ShowInterstitial));
        CreateFormatScope(
            AdKind.Rewarded, adManager.Rewarded, row => AddButton(row, "Rewarded", () => AdsManager.ShowRewardedVideoAd()));
        CreateFormatScope(
            AdKind.Banner, adManager.GetBannerView(BannerSize.Banner),
            row => AddToggle(row, "Banner", AdsManager.GetBannerVisible(), ToggleBanner));

        var tools = AddRow();
        // The manager behind a debugger button is built only when the button is pressed. Numbering
        // starts at 0.
        foreach (var (index, id) in Sdk.Ads.ManagerIds.Index())
            AddButton(tools, "Open Debugger " + index, () => BuildManager(id).OpenDebugger());
        AddButton(tools, "ValidateAd", Sdk.Ads.CheckSetup);

        // Testers should not have to wait between interstitials.
        Sdk.Ads.InterstitialInterval = 0;
        // Attach may write to a label at once, so it comes after the layout.
        foreach (var format in adFormats.Values)
            format.Attach();
        return height;
    }

    void OnClosedInstance()
    {
        Sdk.Ads.InterstitialInterval = interstiitalInterval;
        foreach (var format in adFormats.Values)
            format.Detach();
        // The menu may close before a shown interstitial does, leaving this handler joined. If it
        // is not joined, nothing happens.
        AdsManager.OnInterstitialClosed -= OnInterstitialClosed;

        AdsManager.ResetLastInterstitialTime();
        // The delayed call takes a static method and so does not depend on this page, which is
        // released by then.
        DelayedCallHandler.DelayedCallScaled(AdsManager.RefreshSmallBannerForCurrentScene, BannerRestoreDelay, undestroyable: true);
    }

    /// <summary>
    /// Adds one kind's block at the current height and registers its AdFormat. The control is added
    /// before the status texts, so it comes first in the row.
    /// </summary>
    void CreateFormatScope(AdKind kind, IAd ad, Action<UiRect> addControl)
    {
        var row = AddRow();
        addControl(row);
        var (readyInfo, status) = (AddStatusText(row), AddStatusText(row));
        if (kind == AdKind.Banner)
            AddBannerPlaces(AddRow());

        var network = AddInputField(baseTran);
        network.Object.Require<Image>().Color = FieldColor;
        // Both anchors lie on the top edge, at x 0 and 1, so the field spans the parent's width
        // with no width of its own and hangs down by the current height.
        var rect = network.Object.Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        (rect.FromAnchors, rect.OwnSize) = (new Vector2(0, -height), new Vector2(0, TextHeight));
        height += FieldPitch;

        adFormats[kind] = new AdFormat(kind, ad, readyInfo, status, network);
    }

    static Label AddStatusText(UiRect row)
    {
        var text = AddText(row, Vector2.Zero, Vector2.One, TextHeight);
        (text.Color, text.FontSize) = (Color.White, TextHeight);
        return text;
    }

    void AddBannerPlaces(UiRect row)
    {
        bannerDownToggle = AddToggle(row, "Ad Bot|Top", IsBannerDown, ChangeBannerSide);
        AddButton(row, "Ad Left", () => SetBannerPosition(BannerPosition.TopLeft));
        AddButton(row, "Ad Center", () => SetBannerPosition(BannerPosition.TopCenter));
        AddButton(row, "Ad Right", () => SetBannerPosition(BannerPosition.TopRight));
    }

    UiRect AddRow()
    {
        var row = AddHorizontal(baseTran, RowHeight, height);
        height += RowHeight;
        return row;
    }

    /// <summary>
    /// Joins the close event before showing, so that even an immediate close is heard; the handler
    /// then removes itself.
    /// </summary>
    void ShowInterstitial()
    {
        AdsManager.OnInterstitialClosed += OnInterstitialClosed;
        AdsManager.ShowInterstitial();
    }

    void OnInterstitialClosed()
    {
        AdsManager.OnInterstitialClosed -= OnInterstitialClosed;
        adFormats[AdKind.Interstitial].UpdateLastNetwork(AdsManager.GetInfoLastActiveAd(AdKind.Interstitial));
    }

    /// <summary>
    /// Buttons name the top place and the toggle moves it down: TopCenter + SideStep is
    /// BottomCenter. Left and right work the same way only while the enum lists both sides in the
    /// same order.
    /// </summary>
    void SetBannerPosition(BannerPosition top) =>
        AdsManager.SetBannerPosition(bannerDownToggle is { IsOn: true } ? top + SideStep : top);

    /// <summary>
    /// The check keeps a banner already on the wanted side from being stepped beyond the enum's
    /// range. From BottomCenter, switching to the top subtracts SideStep and gives TopCenter.
    /// </summary>
    void ChangeBannerSide(ChangeToggle toggle, bool down)
    {
        if (down != IsBannerDown)
            AdsManager.SetBannerPosition(AdsManager.GetAdPos() + (IsBannerDown ? -SideStep : SideStep));
        RefreshParentViewForBannerPosition();
    }

    /// <summary>
    /// Shrinks the view around the content to keep the banner's strip free: a bottom banner gives
    /// it the span 0.17 to 1 of the height, a top one 0 to 0.83. Without a parent rectangle nothing
    /// changes.
    /// </summary>
    void RefreshParentViewForBannerPosition()
    {
        if (contentRect.Object.Parent?.Get<UiRect>() is not { } view)
            return;

        view.AnchorMin = view.AnchorMin with { Y = IsBannerDown ? BannerRoom : 0 };
        view.AnchorMax = view.AnchorMax with { Y = IsBannerDown ? 1 : 1 - BannerRoom };
    }
}
