/*
 * Builds one lot of the town: ground, building, scaffold, tap area and rent pin on the item's own
 * node, and hammer, arrow and progress plate on the shared sign layer. Refursh later switches
 * these parts on and off, and ShowRent calls FitTo to size the tap area to the building.
 */
namespace Haokui.Game;

public sealed partial class CityItem
{
    /// <summary>No wider than the distance to the next column of lots, so that no two positions compete for a tap.</summary>
    private const float TapWidth = 180;

    internal Button button = null!;
    internal Picture img_build = null!;
    internal Node layer_building = null!;
    internal Label text_info = null!;
    internal Bar img_progress = null!;
    internal Node effect_build = null!;
    internal Node effect_up = null!;
    internal Node obj_reward = null!;
    internal Picture img_reward = null!;

    private Node siteGround = null!;
    private Node siteSign = null!;

    protected override void Build()
    {
        Vector2 place = Node.Position = TownPlan.PlaceOf(index);
        siteGround = Node.Image("city_site");
        img_build = Node.Image(CityKit.SpriteOf(index));
        layer_building = Node.Image("city_scaffold");
        // A shared foot pivot keeps ground, building and scaffold standing on the same spot,
        // whatever the heights of their pictures.
        siteGround.Pivot = img_build.Pivot = layer_building.Pivot = CityKit.Foot;
        // The height is 0 until FitTo sets it; the pivot on the bottom edge makes the area grow
        // upwards from the foot.
        button = Node.TapArea(TapWidth, 0, OnClick).Pivoted(0.5f, 0).At(0, -56);

        // Anchored to the top of the button, so the pin moves up when FitTo makes the button
        // taller.
        obj_reward = button.Group().Anchored(0.5f, 1).At(0, -88);
        Picture pin = obj_reward.Image("city_rent_pin").Pivoted(0.5f, 0).With(new TipEffect { IsAutoPlay = true });
        img_reward = pin.Icon(Icons.MainCoin, 52).At(0, 9);

        // The sign is not a child of this item's node, so it has to be given the lot's place
        // itself.
        siteSign = signLayer.Group().At(place.X, place.Y);
        effect_build = siteSign.Image("city_hammer").Pivoted(0.5f, 0.1f).At(-30, 30).Turned(10);
        effect_build.TurnTo(-60, 0.18f, Ease.InQuad).TurnTo(10, 0.4f).Wait(0.1f).Loop();
        effect_up = siteSign.Image("city_arrow_up").At(0, 70).With(new UpDownEffect { IsAutoPlay = true });
        Node plate = siteSign.Plate(Palette.Cream, 244, 62).At(0, -78);
        text_info = plate.Text("", 19).Sized(228, 28).At(0, 13);
        img_progress = plate.Bar(Palette.Green, 216, 18).At(0, -14);
    }

    /// <summary>
    /// A building 200 high gets a tap area of 332; from 234 upwards the area stays at 366.
    /// </summary>
    private void FitTo(float buildingHeight) => button.Sized(TapWidth, Math.Min(buildingHeight + 132, 366));
}
