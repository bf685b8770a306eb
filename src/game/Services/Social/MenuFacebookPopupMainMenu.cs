/*
 * Invites from the main menu; closing it just pops the popup.
 */
namespace WrenlowRun.Game.Services.Social;

public sealed class MenuFacebookPopupMainMenu() : ConnectPopup("Facebook Popup From Main Menu");
