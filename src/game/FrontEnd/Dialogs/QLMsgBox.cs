/*
 * Queues messages and shows them one after another, reporting each answer to the callback that
 * came with the message. Show only adds to the queue; Tick opens the next message when none is
 * current, and otherwise watches for Escape. A button or Escape leads to FinishMsgDialog, which
 * runs the callback and moves on through ShowNext. m_CurrentMessage is the state that all of this
 * turns on: null means that the box is free.
 */
using WrenlowRun.Engine.InputLayer;
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.FrontEnd.Audio;

namespace WrenlowRun.Game.FrontEnd.Dialogs;

/// <summary>The box that asks questions. Messages wait in a queue and are shown one at a time.</summary>
public sealed class QLMsgBox : Component
{
    static QLMsgBox? _Instance => Sole<QLMsgBox>.Recorded;

    public SceneObject PanelParent = null!, ScaleParent = null!, GemIcon = null!;
    public SceneObject CoinIcon = null!, PrincessIcon = null!, RateIcon = null!;
    public Label TitleLabel = null!, MainTextLabel = null!;
    public Button ButtonYes = null!, ButtonNo = null!, ButtonOk = null!, ButtonAdvert = null!, ButtonQuit = null!;

    readonly Queue<QLMsgBoxMessage> m_MessageBoxQueue = [];
    QLMsgBoxMessage? m_CurrentMessage;

    /// <summary>Also true while an answer's callback runs.</summary>
    public static bool IsShowingDialog() => _Instance?.m_CurrentMessage is not null;

    /// <summary>
    /// There are three outcomes: without an instance the call is only logged and the callback never
    /// runs; with a usable box the message is queued; with an incomplete box the callback is
    /// answered at once, so that the caller's flow goes on.
    /// </summary>
    public static void Show(
        string title, string message, QLMsgBoxType type = QLMsgBoxType.OK,
        QLMsgBoxHandler? callbackHandle = null, QLIconType icon = QLIconType.NONE)
    {
        if (_Instance is null)
        {
            Log.Warning("QLMsgBox: Show() - _Instance is null!!!");
        }
        else if (_Instance.CanMsgBoxShow())
        {
            _Instance.m_MessageBoxQueue.Enqueue(new(title.ToUpperInvariant(), message, type, callbackHandle, icon));
        }
        else if (callbackHandle is not null)
        {
            Log.Warning("QLMsgBox: Show() - Could not show message box so invoking function");
            // The substitute answer is the agreeing one: OK for an OK message, YES for every other
            // type.
            callbackHandle(type == QLMsgBoxType.OK ? QLMsgBoxResponse.OK : QLMsgBoxResponse.YES);
        }
    }

    /// <summary>
    /// Expects "title#text". Anything after a second # is dropped, so "A#B#C" shows title A and
    /// text B, and a message without # is ignored.
    /// </summary>
    public void ShowOkDialogFromExternalRequest(string message)
    {
        if (message.Split('#') is [var title, var text, ..])
            Show(title, text);
    }

    public void ButtonYes_OnClick() => FinishMsgDialog(QLMsgBoxResponse.YES);

    public void ButtonNo_OnClick() => FinishMsgDialog(QLMsgBoxResponse.NO);

    public void ButtonOk_OnClick() => FinishMsgDialog(QLMsgBoxResponse.OK);

    protected override void Wake() => Sole<QLMsgBox>.Publish(this);

    protected override void OnDestroy() => Sole<QLMsgBox>.Withdraw(this);

    protected override void Start()
    {
        if (!CanMsgBoxShow())
            return;
        ButtonYes.Clicked += ButtonYes_OnClick;
        ButtonNo.Clicked += ButtonNo_OnClick;
        ButtonOk.Clicked += ButtonOk_OnClick;
        // The advert pair reuses the other handlers, so an ADVERT callback hears YES for the offer
        // and OK for quitting.
        ButtonAdvert.Clicked += ButtonYes_OnClick;
        ButtonQuit.Clicked += ButtonOk_OnClick;
    }

    protected override void Tick()
    {
        if (m_CurrentMessage is null)
        {
            ShowNext();
        }
        else if (Input.WasPressed(Key.Escape))
        {
            // Consumed before the answer is given, because afterwards IsShowingDialog can turn
            // false and the same press might be acted on by the screen beneath.
            Input.Consume(Key.Escape);
            // Escape answers NO to a YES_NO question and OK to every other type.
            FinishMsgDialog(m_CurrentMessage.MsgType == QLMsgBoxType.YES_NO ? QLMsgBoxResponse.NO : QLMsgBoxResponse.OK);
        }
    }

    bool CanMsgBoxShow()
    {
        (string Name, object? Part)[] parts =
        [
            (nameof(PanelParent), PanelParent), (nameof(ScaleParent), ScaleParent), (nameof(TitleLabel), TitleLabel),
            (nameof(MainTextLabel), MainTextLabel), (nameof(ButtonYes), ButtonYes), (nameof(ButtonNo), ButtonNo),
            (nameof(ButtonOk), ButtonOk),
        ];
        // When nothing is missing, Find returns the default tuple, whose Name is null. Otherwise
        // it is the first missing part in the order of the list, and only that one is logged.
        var missing = Array.Find(parts, part => part.Part is null).Name;
        if (missing is not null)
            Log.Warning($"QLMsgBox: {missing} is null");
        return missing is null;
    }

    void FinishMsgDialog(QLMsgBoxResponse response)
    {
        GameAudioController.PlayMenuForward();
        // The message stays current while its callback runs. A message that the callback queues is
        // therefore already waiting when ShowNext looks, and can follow without the panel closing.
        Log.Guard(() => m_CurrentMessage?.CallBack?.Invoke(response));
        ShowNext();
    }

    void ShowNext()
    {
        // One step does both jobs: on an empty queue TryDequeue returns false, which hides the
        // panel, and sets m_CurrentMessage to null, which frees the box.
        PanelParent?.SetActive(m_MessageBoxQueue.TryDequeue(out m_CurrentMessage));
        if (m_CurrentMessage is { } message)
            ShowMsgDialog(message);
    }

    void ShowMsgDialog(QLMsgBoxMessage message)
    {
        var (type, icon) = (message.MsgType, message.Icon);
        (TitleLabel.Text, MainTextLabel.Text) = (message.Title, message.Message);
        (ButtonYes.Label!.Text, ButtonNo.Label!.Text) = type == QLMsgBoxType.RATE ? ("RATE US!", "NO THANKS") : ("YES", "NO");
        var (asks, offers) = (type is QLMsgBoxType.YES_NO or QLMsgBoxType.RATE, type == QLMsgBoxType.ADVERT);
        ButtonYes.Object.SetActive(asks);
        ButtonNo.Object.SetActive(asks);
        ButtonAdvert.Object.SetActive(offers);
        ButtonQuit.Object.SetActive(offers);
        // OK is the fallback for types that neither ask nor offer, so a new type gets this button
        // until it is handled above.
        ButtonOk.Object.SetActive(!asks && !offers);
        GemIcon.SetActive(icon == QLIconType.GEM);
        CoinIcon.SetActive(icon == QLIconType.COIN);
        RateIcon.SetActive(icon == QLIconType.RATE);
        PrincessIcon.SetActive(icon is not (QLIconType.GEM or QLIconType.COIN or QLIconType.RATE));
        // The last message left the box at full size, so it is shrunk to a quarter for each new
        // one to grow from.
        ScaleParent.LocalScale = new(0.25f);
        QLUtility.TweenScaleEaseInOut(ScaleParent, 0.3f, Vector3.One);
    }

    sealed record QLMsgBoxMessage(string Title, string Message, QLMsgBoxType MsgType, QLMsgBoxHandler? CallBack, QLIconType Icon);
}
