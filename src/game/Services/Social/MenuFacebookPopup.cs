/*
 * Leads from the login invitation on to the screen that ends a run.
 */
using WrenlowRun.Game.Core;
using WrenlowRun.Game.FrontEnd.Menus;

namespace WrenlowRun.Game.Services.Social;

/// <summary>The invitation that follows a run.</summary>
public sealed class MenuFacebookPopup() : ConnectPopup("Facebook Popup")
{
    protected override void Finish()
    {
        // The popup is popped first; popping after the next menu has opened would remove that one
        // instead.
        base.Finish();
        if (GameData.HitHighscore)
            NMenuManager.Manager.DisplayMenuHighScore(false);
        else
            NMenuManager.Manager.OnDeathMenuShow(false);
    }
}
