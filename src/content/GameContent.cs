namespace WrenlowRun.Content;

/// <summary>Registers everything that is authored. Nothing is built until it is first needed.</summary>
public static class GameContent
{
    public static void Install()
    {
        BuiltInData.Register();
        NotificationTexts.Register();
        LetterPictures.Register();
        Roster.RegisterModels();
        Stage.OrderFirst(typeof(csWrenlowRun), typeof(MenuMain2), typeof(NMenuManager));
        Scenes.Register("loader", LoaderScene.Build);
        Scenes.Register(REMain.SceneName, EditorScene.Build);
        Scenes.Register("main", MainScene.Build);
    }
}
