namespace Dimward.Engine.Adverts;

/// <summary>What the house adverts look like. The turn counts up with each advert, so that they can differ.</summary>
public interface IHouseLook
{
    /// <summary>Fills a banner's strip, which already has its area.</summary>
    void DressBanner(SceneObject strip, int turn);

    /// <summary>Fills the screen of a showing, and gives the player a way to <see cref="HouseShowing.Close"/> it.</summary>
    void DressScreen(HouseShowing showing, int turn);
}
