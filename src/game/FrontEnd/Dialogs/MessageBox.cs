/*
 * Shows a single message panel with a title, a text, an optional picture and a choice of buttons.
 * ShowMessageBox fills and opens the panel, and DisableBox, connected to the close button in
 * Start, hides it again. The box outlives scene changes, so Wake removes an earlier one before it
 * publishes itself.
 */
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Collection.Prizes;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.FrontEnd.Dialogs;

/// <summary>The box that only tells. It has no queue: a second message replaces the first.</summary>
public sealed class MessageBox : Component
{
    public static MessageBox instance => Sole<MessageBox>.Recorded!;

    public Label Title = null!, Description = null!;
    public Button CloseBttn = null!;
    public SceneObject Panel = null!, YesBttn = null!, NoBttn = null!, OkayBttn = null!;

    /// <summary>Shows what a reward pays; hidden for a box that only tells.</summary>
    public Image Picture = null!;

    /// <summary>The painted picture of each kind of goods.</summary>
    public Dictionary<Goods, Sprite> Pictures = [];

    public enum MsgBoxType { Okay, YesNo, VideoLoading }

    public void ShowMessageBox(string Title, string Description, MsgBoxType type, bool ShowCloseBttn, Goods? paid = null)
    {
        // Without a reward, or with goods that have no entry in Pictures, this is null: the
        // picture is hidden and the text shows alone.
        var shown = paid is { } goods && Pictures.TryGetValue(goods, out var sprite) ? sprite : null;
        Picture.Object.SetActive(shown is not null);
        Picture.Sprite = shown;
        Panel.SetActive(true);
        CloseBttn.Object.SetActive(ShowCloseBttn);
        OkayBttn.SetActive(type == MsgBoxType.Okay);
        YesBttn.SetActive(type == MsgBoxType.YesNo);
        // VideoLoading matches none of these three tests, so such a box has no answer buttons, and
        // only ShowCloseBttn decides whether it can be closed by hand.
        NoBttn.SetActive(type == MsgBoxType.YesNo);
        (this.Title.Text, this.Description.Text) = (Title, Description);
    }

    public void DisableBox()
    {
        // The wheel screen is recognised by this exact text in the title, capitals included.
        // Changing the wording where the message is shown would stop the refresh.
        if (instance.Title.Text.Contains("SPINNER WINNER!"))
            NMenuManager.Manager.m_MenuWheelSpin.UpdateUI();
        Panel.SetActive(false);
    }

    protected override void Wake()
    {
        // Must come before Publish, which would otherwise make this box the one that is looked up
        // and destroyed.
        Sole<MessageBox>.Live?.Object.Destroy();
        Sole<MessageBox>.Publish(this);
        Object.KeptAcrossScenes = true;
    }

    protected override void Start() => CloseBttn.Clicked += DisableBox;
}
