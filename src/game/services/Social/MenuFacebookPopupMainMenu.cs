/*
 * Passes its own label to ConnectPopup, which supplies all the behaviour.
 */
namespace WrenlowRun.Game;

public sealed class MenuFacebookPopupMainMenu() : ConnectPopup("Facebook Popup From Main Menu");
