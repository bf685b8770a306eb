using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Storage;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Currency;
using WrenlowRun.Game.Core;
using WrenlowRun.Game.Core.Profile;
using WrenlowRun.Game.FrontEnd.Audio;
using WrenlowRun.Game.FrontEnd.Dialogs;
using WrenlowRun.Game.FrontEnd.Menus;
using WrenlowRun.Game.Progression.Screens;
using WrenlowRun.Game.World;

namespace WrenlowRun.Game.Progression.Houses;

/// <summary>One part's row on the building screen: its steps as pips, and the button that buys the next.</summary>
public sealed class UpgradeUIItem : Component
{
    const float BuildSeconds = 3;

    public int upgradeID, currentStep;
    public Button purchaseButton = null!;
    public Label priceText = null!, partName = null!;
    public Image icon = null!;
    public Sprite iconCoin = null!, iconGem = null!;

    /// <summary>
    /// The faces of a step that is paid in coins or gems, of one that is paid by watching an advert (with the advert's icon)
    /// and of one that is paid by logging in: a step that costs no money must not look like one that does. Without them
    /// the button keeps its face.
    /// </summary>
    public Sprite? buyFace, videoFace, loginFace, iconVideo;
    public UpgradeType upgradeType;
    public int[] prices = [];
    public bool[] isAdvert = [], isFacebook = [];
    public List<Image> empty = [];
    public List<SceneObject> full = [];

    List<Widget> hiddenForBuild = [];
    float pricedLabelX;

    public bool HasStepLeft => !Upgrade.complete && (uint)currentStep < Math.Min(prices.Length, full.Count);
    public bool IsNextStepFree => HasStepLeft && (isAdvert[currentStep] || isFacebook[currentStep]);
    public bool IsNextStepAffordable => HasStepLeft && prices[currentStep] <= Balance(upgradeType);

    static TassockRunHouses House => csWrenlowRun.Instance.currentHouse;
    static UpgradeMenu Screen => NMenuManager.Manager.GetUpgradeMenu();
    HouseUpgrade Upgrade => House.upgrades[upgradeID];

    public void SetUp()
    {
        if (House.upgradeGO?.m_Upgrades[upgradeID] is { } part)
        {
            partName.Text = part.Label;
            foreach (var (pip, view) in empty.Zip(part.UpgradeView).Take(Upgrade.maxSteps))
                pip.Sprite = view;
        }

        prices = Array.ConvertAll(Upgrade.upgradeCosts, price => price.cost);
        isAdvert = Array.ConvertAll(Upgrade.upgradeCosts, price => price.advert);
        isFacebook = Array.ConvertAll(Upgrade.upgradeCosts, price => price.facebook);
        upgradeType = Upgrade.upgradeType;
        purchaseButton.Clicked += PurchaseOnClick;
        pricedLabelX = priceText.Object.LocalPosition.X;
        ShowBuiltSteps(Upgrade.upgradeStep);
        SetPrice();
    }

    public void ShowBuiltSteps(int steps)
    {
        currentStep = steps;
        foreach (var (step, mark) in full.Index())
            mark.SetActive(step < steps);
    }

    public void SetPrice()
    {
        icon.Sprite = upgradeType == UpgradeType.Gems ? iconGem : iconCoin;
        priceText.Text = !HasStepLeft ? "Max!"
            : isAdvert[currentStep] ? "Video Ad"
            : isFacebook[currentStep] ? "Facebook!"
            : $"{prices[currentStep]:N0}";

        // A finished part has nothing left to sell: its button becomes a flat plate, with no price's coin on it. A step
        // paid by a video wears the video's face and icon, and one paid by logging in shows no price's icon either.
        var finished = !HasStepLeft;
        var (video, login) = (!finished && isAdvert[currentStep], !finished && !isAdvert[currentStep] && isFacebook[currentStep]);
        if (video && iconVideo is not null)
            icon.Sprite = iconVideo;
        if (purchaseButton.Image is { } face && !purchaseButton.Locked
            && (video ? videoFace : login ? loginFace : buyFace) is { } wanted)
            face.Sprite = wanted;
        purchaseButton.Locked = finished;
        var bare = finished || login;
        icon.Object.SetActive(!bare);
        var at = priceText.Object.LocalPosition;
        priceText.Object.LocalPosition = at with { X = bare ? 0 : pricedLabelX };
    }

    public void PurchaseOnClick()
    {
        if (IsNextStepFree)
            OfferFreeStep();
        else if (HasStepLeft && CanAfford(upgradeType, prices[currentStep]))
            BuyStep();
        NMenuManager.Manager.GetMainMenu2().BuildFingerTapping.SetActive(false);
    }

    /// <summary>When the balance is short, this also offers a way to more.</summary>
    public bool CanAfford(UpgradeType upgradeType, int price)
    {
        if (price <= Balance(upgradeType))
            return true;
        if (upgradeType == UpgradeType.Gems)
            GemsOnClick();
        else
            NoCoinsOnClick();
        return false;
    }

    public void NoCoinsOnClick() => Notice.OfferCoins();

    public void GemsOnClick() => Screen.GemsOnClick();

    /// <summary>Clears the view while the step is built; the banner of a house that this step opens waits too.</summary>
    public IEnumerator<Wait> HideUITimer()
    {
        hiddenForBuild = [.. PicturesAndTexts(Object.Parent!.Parent!), .. PicturesAndTexts(NMenuManager.Manager.HouseUnlock)];
        hiddenForBuild.ForEach(widget => widget.Enabled = false);
        yield return Wait.Seconds(BuildSeconds);
        ShowUI();
    }

    // Leaving the screen ends the timer, and what it hid must not stay hidden.
    protected override void OnDisable() => ShowUI();

    static int Balance(UpgradeType currency) => currency == UpgradeType.Gems ? GameData.GemsToSpend : GameData.CoinsToSpend;

    static IEnumerable<Widget> PicturesAndTexts(SceneObject root) =>
        root.GetAllInChildren<Widget>(includeInactive: true).Where(widget => widget is Image or Label && widget.Enabled);

    void ShowUI()
    {
        hiddenForBuild.ForEach(widget => widget.Enabled = true);
        hiddenForBuild.Clear();
    }

    void OfferFreeStep()
    {
        if (QLMsgBox.IsShowingDialog())
            return;
        QLMsgBox.Show("Are You Sure? ", "Would you like to watch a video to upgrade your house for FREE?", QLMsgBoxType.YES_NO,
            answer =>
        {
            if (answer == QLMsgBoxResponse.YES)
            {
                BuildStep();
                return;
            }

            (isAdvert[currentStep] ? isAdvert : isFacebook)[currentStep] = false;
            SetPrice();
        }, QLIconType.NONE);
    }

    void BuyStep()
    {
        if (upgradeType == UpgradeType.Gems)
            GameData.AddToGems(-prices[currentStep]);
        else
            GameData.AddToCoins(-prices[currentStep]);
        Preferences.SetInt(UpgradeMenu.FirstBuildKey, 1);
        BuildStep();
        StartRoutine(HideUITimer());
    }

    void BuildStep()
    {
        GameAudioController.PlayPickupLetter();
        Screen.BeginMultiplierRaise();
        House.UpgradeHouse(upgradeID);
        SetPrice();

        // The step reaches the disk before its price does, so a kill between the two never takes the price for nothing.
        SaveLoadJSON.Save();
        PlayerData.SaveAll();
    }
}
