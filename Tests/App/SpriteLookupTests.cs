/*
 * Checks that sprite lookups give a usable picture for values out of range, and that no two of the
 * pickaxes sold share a backdrop.
 */
namespace Vantorel.Tests;

public sealed class SpriteLookupTests
{
    [Fact]
    public void ValuesFromASavedFileAlwaysGetAPicture()
    {
        using var game = TestGame.Blank();

        // 99 lies past the end and must give the last icon, -1 the first.
        Assert.Same(Sprites.PrestigeIcons[^1], SpriteHelper.GetPrestigeIcon(99));
        Assert.Same(Sprites.PrestigeIcons[0], SpriteHelper.GetPrestigeIcon(-1));
        Assert.EndsWith("EN", SpriteHelper.GetFlagShortCode("../nowhere")?.Name);
        Assert.All(Enum.GetValues<FeaturesType>(), feature => Assert.NotNull(SpriteHelper.GetFeaturePicture(feature)));
    }

    [Fact]
    public void EachOfTheShopsPickaxesHasItsOwnBackdrop()
    {
        using var game = TestGame.Blank();
        var sold = game.Player.Blacksmith.Pickaxes.Where(pickaxe => pickaxe.StaticPickaxe.Type == PickaxeType.Donate);

        // Compared element by element, so the blacksmith's order must match that of the
        // backgrounds.
        Assert.Equal(
            Sprites.ShopPackPickaxeBackgrounds,
            sold.Select(SpriteHelper.GetPickaxeRarityBackgroundLuxAndUsual)
        );
    }
}
