/*
 * Holds the wording of the game's notifications as JSON and registers it under the path that
 * NotificationsManager names, so Register has to run before that path is asked for.
 */
using WrenlowRun.Engine.Runtime;
using WrenlowRun.Game.Services.Notifications;

namespace WrenlowRun.Content.Screens.Online;

static class NotificationTexts
{
    /// <summary>
    /// Several items may share a type: 0 and 1 have two texts each here, 2 and 3 have one. The text
    /// must stay valid JSON, so a double quote inside a message needs a backslash.
    /// </summary>
    const string Json = """
        {"Items":[
          {"type":0,"header":"A new word is waiting","message":"Today's letters are out on the track. Can you catch them all?"},
          {"type":0,"header":"Ready for a run?","message":"The wheel is ready for its first spin of the day."},
          {"type":1,"header":"Your house needs you","message":"A few more coins and the next piece is built."},
          {"type":1,"header":"The streets are quiet","message":"Three days without a run! Your board is gathering dust."},
          {"type":2,"header":"We kept your place","message":"Your coins, house and best score are just as you left them."},
          {"type":3,"header":"A new week, a new league","message":"The leagues have started again. How high can you climb?"}
        ]}
        """;

    public static void Register() => Resources.Register(NotificationsManager.TextsPath, () => Json);
}
