/*
 * Lays out item icons in labelled grids, one page per kind of item. Each entry gives Sheet a
 * column count and a function that picks ids from the static data. Sheet runs that function only
 * while the page plays, then turns each id into a cell with its icon and name.
 */
namespace Vantorel.Playtest;

/// <summary>Sheets of every item's icon, with its name.</summary>
public sealed class IconPages : IGalleryPages
{
    /// <summary>
    /// Written out by hand instead of read from the static data, so a new arena chest shows up only
    /// once its id is added here.
    /// </summary>
    private static readonly string[] ArenaChests = ["pvp_chest_simple", "pvp_chest_royal", "pvp_chest_winner"];

    /// <summary>
    /// This list has a second use: Sheet prints these ids as they are and localizes the others.
    /// </summary>
    private static readonly string[] Effects = ["effect_melting", "effect_resource", "effect_crystals"];

    public IEnumerable<Page> Pages =>
        [
            Sheet("ores", columns: 11, data => Resources(data, ResourceType.Ore)),
            Sheet("ingots", columns: 9, data => Resources(data, ResourceType.Ingot)),
            Sheet("hilts", columns: 10, data => data.Hilts.Select(hilt => hilt.Id)),
            Sheet("pickaxes", columns: 11, data => Pickaxes(data, mainLine: true)),
            Sheet("pickaxes-special", columns: 8, data => Pickaxes(data, mainLine: false)),
            Sheet("torches", columns: 8, data => data.Torches.Select(torch => torch.Id)),
            Sheet("supplies", columns: 8, Supplies),
        ];

    private static IEnumerable<string> Resources(StaticData data, ResourceType type) =>
        data.Resources.Where(resource => resource.Type == type).Select(resource => resource.Id);

    /// <summary>
    /// The two comparisons group from the left, as (type == Blacksmith) == mainLine. True therefore
    /// keeps the blacksmith's pickaxes, and false keeps those of any other type, including types
    /// added later.
    /// </summary>
    private static IEnumerable<string> Pickaxes(StaticData data, bool mainLine) =>
        data
            .Pickaxes.Where(pickaxe => pickaxe.Type == PickaxeType.Blacksmith == mainLine)
            .Select(pickaxe => pickaxe.Id);

    private static IEnumerable<string> Supplies(StaticData data) =>
        [
            .. Resources(data, ResourceType.Shard),
            .. Resources(data, ResourceType.QuestItem),
            .. data.Potions.Select(potion => potion.Id),
            .. data.Tnt.Select(tnt => tnt.Id),
            .. data.ShopChests.Select(chest => chest.Id),
            .. ArenaChests,
            .. Effects,
        ];

    private static Page Sheet(string name, int columns, Func<StaticData, IEnumerable<string>> ids) =>
        new(
            $"Icons-{name}",
            () => TestGame.Blank(),
            game =>
            {
                // An equal share of the reference width per column; the label below takes this
                // width, so long names wrap inside their own cell.
                var width = Canvas.ReferenceSize.X / columns;
                var canvas = game.Add(new Canvas());
                canvas.Add(new Solid(Color.Hex(0x443c5c)).Fill());
                var grid = canvas.Add(new Grid { Columns = columns });
                // Game.StaticData is read here, inside the play action, and not while the list of
                // pages is built, when no game has been started yet.
                foreach (var id in ids(Game.StaticData))
                {
                    var cell = grid.Add(new Column());
                    // Sheets with 9 to 11 columns get the 126 icon and those with 8 the 176 one,
                    // as a denser row leaves less room.
                    cell.Add(new Image(SpriteHelper.GetIcon(id)).Sized(columns > 8 ? 126 : 176));
                    cell.Add(
                        new Label
                        {
                            Text = Effects.Contains(id) ? id : id.Localized(),
                            FontSize = Label.SmallestReadableSize,
                            Wraps = true,
                        }.Sized(width, 52)
                    );
                }
            }
        );
}
