/*
 * Draws the village's pictures in code and hands them back as SVG files held in memory. All is the
 * way in: its table gives a name, a width, a height and a painting routine for each picture, and
 * Picture turns such a row into a file by running the routine on a new Drawing. Nothing is written
 * to disk here, and no state is kept between pictures, so the rows do not depend on their order.
 */
namespace Vantorel.Content;

/// <summary>The pictures of the village. A building stands on the line 30 units above its lower edge.</summary>
public static class VillageFiles
{
    /// <summary>
    /// The collection expression is built in full before it is returned, so a call draws the whole
    /// set again and an exception in one painter leaves the caller with no files. Painters that
    /// need only the Drawing are passed by name; a lambda fixes the further choices, as where the
    /// summer and winter grounds share one painter and one size and differ only in Season. Names
    /// must stay distinct, because they become the paths.
    /// </summary>
    public static IEnumerable<GeneratedFile> All() =>
        [
            Picture("mountains_back", Landscape.StripWidth, 440, art => Landscape.Peaks(art, Season.Summer)),
            Picture("mountains_back_winter", Landscape.StripWidth, 440, art => Landscape.Peaks(art, Season.Winter)),
            Picture("mountains_front", Landscape.StripWidth, 300, art => Landscape.Hills(art, Season.Summer)),
            Picture("mountains_front_winter", Landscape.StripWidth, 300, art => Landscape.Hills(art, Season.Winter)),
            Picture("ground", Landscape.StripWidth, 460, art => Landscape.Ground(art, Season.Summer)),
            Picture("ground_winter", Landscape.StripWidth, 460, art => Landscape.Ground(art, Season.Winter)),
            Picture("foreground", Landscape.StripWidth, 130, Landscape.Foreground),
            Picture("god_chest", 260, 280, Landscape.GodChest),
            Picture("cloud", 520, 130, Landscape.Cloud),
            Picture("puff", 64, 64, Landscape.Puff),
            Picture("forge", 640, 640, Trades.Forge),
            Picture("workshop", 560, 640, Trades.Workshop),
            Picture("caravan", 580, 520, Trades.Caravan),
            Picture("torch_stall", 480, 620, Trades.TorchStall),
            Picture("mine", 1240, 740, Landmarks.Mine),
            Picture("den", 800, 760, Landmarks.Den),
            Picture("arena", 900, 700, Landmarks.Arena),
            Picture("windmill", 260, 440, Landmarks.Windmill),
            Picture("sails", 380, 380, Landmarks.Sails),
            Picture("anvil", 170, 140, Props.Anvil),
            Picture("tasks_board", 280, 350, Props.TasksBoard),
            Picture("site", 420, 420, Props.Site),
            Picture("plinth", 260, 100, Props.Plinth),
            Picture("chest_place", 170, 80, Props.ChestPlace),
            Picture("chest_simple", 140, 124, art => Props.Chest(art, Palette.Wood, Palette.Steel, isRoyal: false)),
            Picture("chest_royal", 140, 124, art => Props.Chest(art, Palette.Violet, Palette.Gold, isRoyal: true)),
            Picture("gift_simple", 128, 128, art => Props.Gift(art, Palette.Red, Palette.Parchment)),
            Picture("gift_royal", 128, 128, art => Props.Gift(art, Palette.Violet, Palette.Gold)),
            Picture("crest", 220, 150, Props.Crest),
            Picture("lamp_post", 120, 300, Props.LampPost),
            Picture("pine", 220, 400, Props.Pine),
            Picture("birch", 300, 420, Props.Birch),
            Picture("fence", 300, 110, Props.Fence),
            Picture("garland", 400, 100, Props.Garland),
            Picture("flame", 64, 96, Props.Flame),
            Picture("pennant", 110, 56, Props.Pennant),
            Picture("pumpkin", 140, 128, Props.Pumpkin),
            Picture("snowman", 160, 220, Props.Snowman),
            Picture("balloons", 160, 260, Props.Balloons),
            Picture("bubble", 128, 128, Props.Bubble),
            Picture("ready", 128, 128, Props.ReadyArrow),
            Picture("icon_forge", 128, 128, art => art.At(64, 30, 0.74f, 0, () => Props.AnvilHead(art))),
            Picture("icon_workshop_idle", 128, 128, art => Props.FurnaceIcon(art, isLit: false)),
            Picture("icon_workshop_busy", 128, 128, art => Props.FurnaceIcon(art, isLit: true)),
        ];

    /// <summary>
    /// The name is the path's only variable part: "forge" becomes Village/forge.svg.
    /// </summary>
    private static GeneratedFile Picture(string name, int width, int height, Action<Drawing> draw)
    {
        // A Drawing of its own keeps one picture's strokes out of the next.
        var art = new Drawing(width, height);
        draw(art);
        // The SVG text is taken only after the painter has returned, so it holds all that was
        // drawn.
        return new GeneratedFile($"Village/{name}.svg", art.ToSvg());
    }
}
