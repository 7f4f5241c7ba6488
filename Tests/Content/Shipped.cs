/*
 * Loads the shipped JSON into static fields on first use and offers tests two assertions over it.
 * The fields initialise in textual order: Repository comes first because Read builds its paths
 * from it, and Data precedes the id lists drawn from it. Moving Data below Items would leave it
 * null when Items is built.
 */
using Newtonsoft.Json;
using Vantorel.Content;

namespace Vantorel.Tests;

/// <summary>The content as it lies in the data folder.</summary>
internal static class Shipped
{
    public static readonly Repository Repository = Repository.Find();
    public static readonly StaticData Data = Read<StaticData>("Static/StaticData");
    public static readonly string[] ArenaChests = ["pvp_chest_simple", "pvp_chest_royal", "pvp_chest_winner"];

    /// <summary>Everything that can lie in the inventory.</summary>
    public static readonly string[] Items =
    [
        .. Data.Resources.Select(item => item.Id),
        .. Data.Hilts.Select(item => item.Id),
        .. Data.Potions.Select(item => item.Id),
        .. Data.Tnt.Select(item => item.Id),
        .. Data.ShopChests.Select(item => item.Id),
        .. ArenaChests,
    ];

    public static readonly string[] Gear =
    [
        .. Data.Pickaxes.Select(pickaxe => pickaxe.Id),
        .. Data.Torches.Select(torch => torch.Id),
    ];

    /// <summary>
    /// The path is relative to the data folder and lacks its extension. A file holding only the
    /// JSON word null deserializes to null and so throws with that path.
    /// </summary>
    public static T Read<T>(string path) =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(Repository.Data, path + ".json")))
        ?? throw new InvalidDataException(path);

    public static Dictionary<string, string> Texts(string language) =>
        Read<LocalizationData>($"FileData/Language/BuildInLocalization/{language}")
            .Values.ToDictionary(entry => entry.Key, entry => entry.Text);

    public static void AssertAllKnown(IEnumerable<string> references, IEnumerable<string> known, string what)
    {
        // Empty ids count as no reference. Except is a set difference, so an unknown id used five
        // times is listed once.
        var broken = references.Where(id => id.Length > 0).Except(known).ToList();
        Assert.True(broken.Count == 0, $"No such {what}: {string.Join(", ", broken)}");
    }

    public static void AssertUnique<T>(IEnumerable<T> values)
        where T : notnull =>
        Assert.Empty(values.CountBy(value => value).Where(count => count.Value > 1).Select(count => count.Key));
}
