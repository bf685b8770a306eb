using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Services;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Feeds;

/// <summary>The screen that lists the publisher's other games.</summary>
public partial class ZeldrithMoreGamesManager : IMenu
{
    const float ArrowStep = 0.1f;

    public readonly List<QLHouseAd> adverts = [];

    /// <summary>This game's own store id; the feed's entry for it gets no tile.</summary>
    public string packageName = Settings.Current.StoreId;

    /// <summary>The templates of the first tile and of the others.</summary>
    public SceneObject houseAdTemplateNew = null!, houseAdTemplate = null!;

    public SceneObject adParent = null!, EmptyNote = null!;
    public Button Back = null!, FreeCoins = null!, UpArrow = null!, DownArrow = null!;
    public ScrollView scroll = null!;
    public int AmountOfFreeCoins, numberOfGames;

    public event Action<string>? advertImageDownloaded;

    public override void Show()
    {
        base.Show();
        Analytics.Send("Page_View", "More_Games", "0");
    }

    public virtual void AdvertImageDownloaded(string slotId) => advertImageDownloaded?.Invoke(slotId);

    public void FreeCoinsClicked()
    {
        Payout.Add(Goods.Coins, AmountOfFreeCoins);
        FreeCoins.Locked = true;
    }

    public void UpArrowClick() => scroll.Value -= ArrowStep;

    public void DownArrowClick() => scroll.Value += ArrowStep;

    /// <summary>Replaces the tiles with those of the feed's text. A malformed text changes nothing.</summary>
    public void SetUp()
    {
        if (ReadGames(adString) is not { } games)
            return;
        numberOfGames = games.Length;
        foreach (var tile in adParent.Children)
        {
            tile.SetActive(false);
            tile.Destroy();
        }

        adverts.Clear();
        adverts.AddRange(games.Where(game => game.adurl != packageName).Take(MostTiles).Select(game => game.ToAdvert()));
        adverts.ForEach(AddTile);
        foreach (var control in (ReadOnlySpan<Button>)[UpArrow, DownArrow])
            control.Object.SetActive(adverts.Count > 0);
        EmptyNote.SetActive(adverts.Count == 0);
        imageDownloads?.Stop();
        imageDownloads = StartRoutine(DownloadImages());
    }

    protected override void Wake()
    {
        base.Wake();
        LoadFromCache();
    }

    protected override void Start()
    {
        Back.Clicked += () => NMenuManager.Manager.PopMenu();
        FreeCoins.Clicked += FreeCoinsClicked;
    }

    void AddTile(QLHouseAd ad)
    {
        // Only the ends of the file are read here; the tile unpacks the picture when it is about to be seen.
        ad.isCached = HouseAdCache.HasLocalImage(ad, "ZDMGManager");
        (ad == adverts[0] ? houseAdTemplateNew : houseAdTemplate).Clone(adParent).Get<ZeldrithMoreGamesRenderer>()!.SetAdvert(ad);
    }
}
