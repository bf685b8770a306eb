using WrenlowRun.Engine.Widgets;

namespace WrenlowRun.Game.Collection.CharacterSelect;

/// <summary>A board's card on the strip.</summary>
public sealed class CharacterSelectBikeData
{
    public Image BikeSprite = null!, GreenTick = null!, GreyTick = null!;
    public int BikeId;
    public Button BikeButton = null!;
}
