/*
 * Queues messages and shows them one at a time in a box that slides down and back up. Notify adds
 * to the queue and starts the DropDownNotification routine unless currentlyShowingNotification
 * says that it is running; the routine then empties the queue and clears the flag itself. Tick
 * shows the box object only while that flag is set. The letter rows are drawn by Spell, which both
 * the box and the pause button's row share.
 */
using WrenlowRun.Engine.Animation;
using WrenlowRun.Engine.Mathematics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Time;
using WrenlowRun.Engine.Widgets;
using WrenlowRun.Game.Core.Utilities;
using WrenlowRun.Game.Progression.Daily;

namespace WrenlowRun.Game.FrontEnd.Run;

/// <summary>The drop-down box, and the letters of the daily word in it and beside the pause button.</summary>
public sealed partial class MenuPlay
{
    /// <summary>
    /// The box rests 160 units above the place it drops to.
    /// </summary>
    static readonly Vector3 NotificationDropDownPos = new(-25, 410, 0.2f), OrigNotificationPos = new(-25, 570, 0.2f);

    public SceneObject NotificationObject = null!, LetterTemplate = null!, WoDBack = null!;
    public SceneObject WoDFront = null!, PauseWoDBack = null!, PauseWoDFront = null!;
    public Label NotificationTitle = null!, NotificationDescription = null!;
    public Colour WoDBackColour, WoDFrontColour;

    readonly Queue<Notification> notificationQueue = [];
    /// <summary>
    /// Labels made so far for each row. They are kept and reused from one word to the next.
    /// </summary>
    readonly List<Label> lettersBack = [], lettersFront = [], PauselettersFront = [];
    bool currentlyShowingNotification;

    static DailyTaskManager Word => DailyTaskManager.Manager;

    public void ShowNotification(string title, string description) => Notify(new(title, description, IsLetters: false));

    public void DisplayLetterNotification() => Notify(new("", "", IsLetters: true));

    public void ShowLetters()
    {
        if (!Word.WordAvailable)
            return;
        Spell(lettersBack, WoDBack, WoDBackColour, WoDBackColour);
        // Missing letters are clear in the front row, so the back row, in one colour throughout,
        // shows through in their place.
        Spell(lettersFront, WoDFront, WoDFrontColour, Colour.Clear);
    }

    public void PauseShowLetters()
    {
        PauseWoDBack.SetActive(Word.WordAvailable);
        if (Word.WordAvailable)
            Spell(PauselettersFront, PauseWoDFront, WoDFrontColour, WoDBackColour);
    }

    /// <summary>Drops the box down for each waiting notification in turn, unless it is doing so already.</summary>
    public void ShowDropDown()
    {
        if (!currentlyShowingNotification)
            StartRoutine(DropDownNotification(), nameof(DropDownNotification));
    }

    /// <summary>Makes a row read today's word, whatever it read before.</summary>
    void Spell(List<Label> letters, SceneObject row, Colour collected, Colour missing)
    {
        var word = Word.GetCurrentWord().ToUpperInvariant();
        // Labels are only added, and those beyond the word are hidden below. With five labels,
        // "CAT" hides two; at letter index 2, C and A get the collected colour and T the missing
        // one.
        while (letters.Count < word.Length)
            letters.Add(LetterTemplate.Clone(row).Get<Label>()!);
        foreach (var (index, letter) in letters.Index())
        {
            letter.Object.SetActive(index < word.Length);
            letter.Text = index < word.Length ? word[index..(index + 1)] : "";
            letter.Colour = index < Word.GetCurrentLetterIndex() ? collected : missing;
        }
    }

    void Notify(Notification notification)
    {
        notificationQueue.Enqueue(notification);
        if (notification.IsLetters)
        {
            // The rows are redrawn on queueing, not when the box comes down, so the letters by the
            // pause button don't wait behind earlier messages.
            ShowLetters();
            PauseShowLetters();
        }

        ShowDropDown();
    }

    /// <summary>
    /// Stopping the routine midway would leave the flag set, and no later message would ever start
    /// it again; hence the flag, the queue and the box's place are all put back by hand.
    /// </summary>
    void ResetNotifications()
    {
        StopRoutine(nameof(DropDownNotification));
        NotificationObject.Get<Tween>()?.Enabled = false;
        NotificationObject.LocalPosition = OrigNotificationPos;
        notificationQueue.Clear();
        currentlyShowingNotification = false;
    }

    IEnumerator<Wait> DropDownNotification()
    {
        // The failed dequeue on an empty queue both ends the loop and clears the flag. Each
        // message takes 6.8 seconds, so two in the queue take 13.6.
        while (currentlyShowingNotification = notificationQueue.TryDequeue(out var next))
        {
            (NotificationTitle.Text, NotificationDescription.Text) = (next!.Title, next.Description);
            WoDBack.Parent!.SetActive(next.IsLetters);
            QLUtility.TweenPositionEaseInOut(NotificationObject, TWEEN_POSITION_TIME, NotificationDropDownPos);
            yield return Wait.Seconds(6);
            QLUtility.TweenPositionEaseInOut(NotificationObject, TWEEN_POSITION_TIME, OrigNotificationPos);
            yield return Wait.Seconds(0.8f);
        }
    }

    sealed record Notification(string Title, string Description, bool IsLetters);
}
