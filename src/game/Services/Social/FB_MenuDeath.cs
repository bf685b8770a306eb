/*
 * Fills one friend's entry with a name, a score and a photo.
 */
using WrenlowRun.Engine.Graphics;
using WrenlowRun.Engine.Scene;
using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Services.Social;

/// <summary>One friend in the results screen's strip.</summary>
public sealed class FB_MenuDeath : Component
{
    public Label Name = null!, Score = null!;
    public Image Photo = null!;

    /// <summary>
    /// Without a photo the image keeps the sprite it has, so a reused entry would go on showing its
    /// earlier picture.
    /// </summary>
    public void AssignInformation(string s_Name, string s_Score, Texture? photo) =>
        (Name.Text, Score.Text, Photo.Sprite) = (s_Name, s_Score, Photos.Of(photo) ?? Photo.Sprite);
}
