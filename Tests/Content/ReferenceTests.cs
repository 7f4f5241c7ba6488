/*
 * Follows the names in the shipped data, and those written in the scripts, to the things they
 * stand for. Most tests collect the ids in use, collect the ids that exist, and leave the
 * comparison to AssertAllKnown, whose last argument tells what kind of thing is missing. Named
 * gathers everything that bears a display name and is shared by the checks on texts. Tests that
 * load sounds, rigs or pictures open a game first, while those on plain data do without one. The
 * two marked Slow draw each icon or read the whole script folder.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Vantorel.Content;
using static Vantorel.Tests.Shipped;

namespace Vantorel.Tests;

/// <summary>Whatever the shipped data names exists: ids, texts, pictures and looks.</summary>
public sealed class ReferenceTests
{
    /// <summary>
    /// Tiers are counted from 0 here, because the ids of their texts and looks do so: the first is
    /// tier_0 and its boss tier_0_boss.
    /// </summary>
    private static IEnumerable<int> Tiers => Enumerable.Range(0, Data.Tiers.Count);

    /// <summary>
    /// League ids start at 1, unlike those of the tiers.
    /// </summary>
    private static string[] Named =>
        [
            .. Items,
            .. Gear,
            .. Data.Monsters.Select(monster => monster.Id),
            .. Data.Leagues.Select((_, index) => $"league_{index + 1}"),
            .. Tiers.SelectMany(tier => new[] { $"tier_{tier}", $"tier_{tier}_boss" }),
        ];

    [Fact]
    public void TheDataFolderIsWhatTheSourcesGive()
    {
        // Builds the content anew in memory and keeps the files whose text on disk differs. A
        // failure means that a source was changed without rebuilding the data folder, or that a
        // built file was edited by hand.
        var stale = ContentBuilder
            .Build(Shipped.Repository)
            .Where(file => File.ReadAllText(Path.Combine(Shipped.Repository.Data, file.Path)) != file.Text);

        Assert.Empty(stale.Select(file => file.Path));
    }

    [Fact]
    public void EveryItemThatIsDroppedPaidOrGivenExists()
    {
        // These members hold an item id in whichever record they occur.
        var itemMember = new Regex(@"^(Ingredient\dId|\w*Item\d?Id|\w+Variant|Hilt|Shard)$");
        // Walks the raw JSON at any depth, so a new record is covered without a change here as
        // long as its member follows the naming, such as Ingredient1Id or WallItem2Id. A member
        // named otherwise has to be added to the pattern or to the list below.
        var members = Read<JObject>("Static/StaticData").Descendants().OfType<JProperty>();
        AssertAllKnown(
            [
                .. members.Where(member => itemMember.IsMatch(member.Name)).Select(member => $"{member.Value}"),
                .. Data.Recipes.Select(recipe => recipe.Id),
                .. Data
                    .Monsters.SelectMany(monster => monster.DropItems)
                    .Concat(Data.StaticDropChances)
                    .Select(drop => drop.Id),
                .. Data.AutoMinerSpeedLevels.SelectMany(level => level.ItemsCost.Keys),
                .. Data.AutoMinerCapacityLevels.SelectMany(level => level.ItemsCost.Keys),
                .. Data.QuestTaskGoalsCollect.Select(source => source.Id),
                .. Data.QuestTaskGoals.Where(goal => goal.Type == QuestTaskType.Collect).Select(goal => goal.Goal.Key),
            ],
            Items,
            "item"
        );
        AssertAllKnown(Data.Quests.SelectMany(quest => quest.RewardItems.Keys), [.. Items, .. Gear], "quest reward");
        // Pack entries with random in their id are not looked up as items.
        AssertAllKnown(
            Data.ShopPacks.SelectMany(pack => pack.Items.Keys).Where(id => !id.Contains("random")),
            [.. Items, .. Gear],
            "pack item"
        );
    }

    [Fact]
    public void EveryRecordThatAnotherNamesExistsOnce()
    {
        AssertUnique([.. Items, .. Gear]);
        // Two recipes may share an id if their types differ, so the pair is what has to be unique.
        AssertUnique(Data.Recipes.Select(recipe => (recipe.Id, recipe.Type)));

        Link(
            "monster",
            Data.MineMonstersSpawn.SelectMany(tier => tier.SpawnChances).SelectMany(mine => mine.Chance.Keys),
            Data.Monsters.Select(monster => monster.Id)
        );
        Link(
            "ability",
            Data.Monsters.SelectMany(monster => monster.Abilities),
            Data.MonstersAbilities.Select(ability => ability.Id)
        );
        Link(
            "effect",
            Data.Pickaxes.Select(pickaxe => pickaxe.HitEffect),
            Data.PickaxeEffects.Select(effect => effect.Id)
        );
        Link("buff", Data.ShopPacks.SelectMany(pack => pack.Buffs), Data.Buffs.Select(buff => buff.Id));
        Link(
            "pack",
            [.. Data.Configs.Shop.Iaps.Select(product => product.Pack), Data.Configs.Ads.AdsUnlockShopPackId],
            Data.ShopPacks.Select(pack => pack.Id)
        );
        // The previous check leads from products to packs and this one from packs with a price to
        // products, so neither side can be extended alone.
        Link(
            "product",
            Data.ShopPacks.Where(pack => pack.Cost > 0).Select(pack => pack.Id),
            Data.Configs.Shop.Iaps.Select(product => product.Id)
        );
        Link(
            "task",
            [.. Data.Quests.SelectMany(quest => quest.Tasks), .. Data.QuestTasks.SelectMany(task => task.RequireTasks)],
            Data.QuestTasks.Select(task => task.Id)
        );
        Link(
            "goal",
            Data.QuestTasks.SelectMany(task => task.Goals.Concat(task.RequireGoals)),
            Data.QuestTaskGoals.Select(goal => goal.Id)
        );

        // A quest can open a window at three points, and the value is a dialogue id only where the
        // key says DialogueWindow. Other keys are dropped before the comparison.
        var questDialogues = Data
            .Quests.SelectMany(quest => new[] { quest.ActivateTriggerEnd, quest.StartTriggerEnd, quest.EndMethod })
            .Where(window => window.Key == QuestInteractionMethodType.DialogueWindow)
            .Select(window => window.Value);
        Link(
            "dialogue",
            [.. questDialogues, .. Data.Monologues.Select(line => line.DialogueId)],
            Data.Dialogues.Select(dialogue => dialogue.Id)
        );
        // This is the reverse of the link above: a dialogue without a single line would open with
        // nothing to say.
        AssertAllKnown(
            Data.Dialogues.Select(dialogue => dialogue.Id),
            Data.Monologues.Select(line => line.DialogueId),
            "line for the dialogue"
        );
        AssertAllKnown(
            Data.Monologues.Select(line => line.CharacterId),
            ["blacksmith", "merchant", "valeri", "burglar", "encelad"],
            "speaker"
        );

        static void Link(string what, IEnumerable<string> references, IEnumerable<string> ids)
        {
            // Uniqueness comes first, because a reference to a repeated id would be found and yet
            // be ambiguous.
            AssertUnique(ids);
            AssertAllKnown(references, ids, what);
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void EverythingHasItsTextsAndANameOfItsOwn(string language)
    {
        var texts = Texts(language);
        // Of the items, those that are neither resources nor hilts need a description beside their
        // name.
        var described = Items.Except(Data.Resources.Select(item => item.Id)).Except(Data.Hilts.Select(item => item.Id));
        AssertAllKnown(
            [
                .. Named,
                .. described.Concat(Data.PickaxeEffects.Select(effect => effect.Id)).Select(id => id + "_description"),
                .. Data.Ghosts.Select(ghost => ghost.Dialogues),
                .. Data.Monologues.SelectMany(line => new[] { line.Id, line.CharacterId }),
                .. Data.Quests.SelectMany(quest =>
                    quest.StartDescription.Concat(quest.EndDescription).Append(quest.Id).Append(quest.Typ)
                ),
                .. Data.QuestTasks.SelectMany(task => new[] { task.Id, task.EndDescription }),
                .. Data.ShopPacks.Select(pack => pack.Id),
                .. Data.Buffs.Select(buff => buff.Id),
                .. Data.DailyTasks.SelectMany(task => new[] { task.Id, $"daily_task_{task.Type}".ToLowerInvariant() }),
            ],
            texts.Keys,
            "text"
        );

        // Two things with the same name could not be told apart by the player. Missing texts were
        // reported above, so the lookup by key does not fail here.
        AssertUnique(Named.Select(id => texts[id]));
        // Russian names may hold no Latin letter or digit, which catches untranslated ones.
        // English names are limited to printable ASCII without digits.
        Assert.All(Named, id =>
            Assert.Matches(language == "Russian" ? @"^[^a-zA-Z\d]+$" : @"^[ -~-[\d]]+$", texts[id])
        );
        // The word tap is refused in either language, in any case and only as a whole word, so
        // tape passes.
        Assert.DoesNotContain(texts.Values, text => Regex.IsMatch(text, @"\btaps?\b", RegexOptions.IgnoreCase));
    }

    [Fact]
    public void EverySoundAndSpeakersClipExists()
    {
        using var game = TestGame.Empty();
        // Reads the public fields of both tables by reflection, so a new clip is covered at once.
        // A field may hold one clip or several, and a single one is wrapped so that both kinds
        // flatten into one list.
        var clips = new[] { typeof(Sounds), typeof(Music) }
            .SelectMany(table => table.GetFields())
            .Select(field => field.GetValue(null))
            .SelectMany(entry => entry as IEnumerable<object?> ?? [entry]);
        Assert.All(clips.Cast<AudioClip>(), clip => Assert.InRange(clip.Length, 0.01f, 300));

        foreach (var lines in Data.Monologues.GroupBy(line => line.CharacterId))
        {
            // The id blacksmith is matched to the character type regardless of case, and the lines
            // of that speaker are then checked against the clips of its own rig.
            var speaker = CharacterRig.Of(Enum.Parse<CharacterType>(lines.Key, ignoreCase: true));
            AssertAllKnown(
                lines.Select(line => line.CycleAnimation),
                speaker.Animator.ClipNames,
                $"clip of {lines.Key}"
            );
        }
    }

    [Fact]
    public void EverythingMetInAMineHasALook()
    {
        Looks("Ores", Data.Tiers.SelectMany(tier => new[] { tier.WallItem1Id, tier.WallItem2Id, tier.WallItem3Id }));
        Looks("Pickaxes", Data.Pickaxes.Select(pickaxe => pickaxe.Id));
        Looks("Torches", Data.Torches.Select(torch => torch.Id));
        Looks("Monsters", Data.Monsters.Select(monster => monster.Id));
        Looks("Tiers", Tiers.Select(tier => $"tier_{tier}"));
        Looks("Bosses", Tiers.Select(tier => $"tier_{tier}_boss"));

        // Each Art table is keyed by id, so having a look means being among its keys; what the
        // entry holds is not examined.
        static void Looks(string table, IEnumerable<string> ids) =>
            AssertAllKnown(ids, Read<Dictionary<string, object>>($"Art/{table}").Keys, "look");
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryItemHasAnIconOfItsOwnThatFitsItsFrame()
    {
        const int side = 128;
        using var game = TestGame.Empty();
        var icons = Items
            .Concat(Gear)
            .ToDictionary(id => id, id => Sprite.Load($"Icons/{id}").ToTexture(side, side).Pixels);

        // Of the 16384 pixels at least 2048 must be solid, so an empty or barely drawn icon fails.
        Assert.All(icons.Keys, id => Assert.InRange(icons[id].Count(IsSolid), side * side / 8, side * side));
        // No solid pixel may touch the outermost rows and columns, which would mean that the
        // picture is cut off.
        Assert.All(icons.Keys, id => Assert.DoesNotContain(icons[id].Where((_, index) => OnEdge(index)), IsSolid));
        // Each icon is folded into one number that depends on the pixels and their order, and
        // overflow simply wraps. Two identical pictures give the same number and fail.
        AssertUnique(
            icons.Values.Select(pixels => pixels.Aggregate(0L, (hash, pixel) => unchecked(hash * 31 + pixel)))
        );

        // The top byte is the opacity, so faint edges and soft shadows do not count as solid.
        static bool IsSolid(uint pixel) => pixel >> 24 > 250;
        // The remainder is the column and the quotient the row: index 127 is the end of the first
        // row and on the edge, index 129 is column 1 of row 1 and inside.
        static bool OnEdge(int index) => index % side is 0 or side - 1 || index / side is 0 or side - 1;
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void EveryTextAndPictureThatTheCodeNamesExists()
    {
        using var game = TestGame.Empty();
        var files = Directory.GetFiles(
            Path.Combine(Shipped.Repository.Root, "Scripts"),
            "*.cs",
            SearchOption.AllDirectories
        );
        // The scripts are searched as plain text, so only names written out as literals are found;
        // a key put together at run time goes unseen.
        var code = string.Concat(files.Select(File.ReadAllText));

        IEnumerable<string> Literals(string pattern) =>
            Regex.Matches(code, pattern).Select(match => match.Groups[1].Value);

        // A literal that follows a plus sign is only the tail of a longer key, so the lookbehind
        // leaves it out. The second pattern takes the first argument of the listed Ui calls.
        var keys = Literals(@"(?<!\+\s*)""(\w+)""\.Localized\(")
            .Concat(
                Literals(
                    @"Ui\.(?:Title|Heading|Text|Hint|Ink|Stat|Button|Tab|Dialog|Page|Sign)\(\s*(?:title: )?""(\w+)""\s*[,)]"
                )
            );
        // Text keys are stored in lower case, so the literals are lowered before they are
        // compared.
        AssertAllKnown(keys.Select(key => key.ToLowerInvariant()), Texts("English").Keys, "text");
        Assert.All(Literals(@"Sprite\.Load\(""([\w/]+)""\)"), path => Assert.NotNull(Sprite.Find(path)));

        // A picture that is missing logs an error, which fails the test.
        Assert.All(typeof(Sprites).GetProperties(), picture => Assert.NotNull(picture.GetValue(null)));
    }
}
