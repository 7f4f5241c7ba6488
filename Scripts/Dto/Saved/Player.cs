/*
 * Gathers the whole profile into one object for saving and loading. It is made empty, to be filled
 * from the file, from an id and a nickname with the starting values, or from the live Core.Player,
 * whose parts go to the matching saved classes. A property added here must also be assigned in the
 * copying constructor, or the snapshot holds only its default.
 */
using Newtonsoft.Json;

namespace CommonDLL.Dto;

/// <summary>The root of "profile.txt". Names and order of the members, here and below, are the file format.</summary>
public sealed class Player
{
    private const int StartCrystals = 20;
    private const int StartGold = 3500;
    private const int StartRating = 11;

    /// <summary>
    /// Newtonsoft.Json can create the object here and then set the members it finds; one that the
    /// file lacks stays null, 0 or false.
    /// </summary>
    public Player() { }

    /// <summary>The record of somebody who has never played.</summary>
    public Player(string id, string nickname)
    {
        Id = id;
        Language = "English";
        Nickname = nickname;
        Location = "US";
        // Skills and Abilities start without levels, so their members are null, while Burglar and
        // Inventory below start with empty lists.
        Skills = new();
        Abilities = new();
        Burglar = new();
        Inventory = new();
        Features = new();
        // The initializer replaces the empty list that Wallet creates, so a new player has exactly
        // two balances, 20 crystals and 3500 gold.
        Wallet = new() { Currencies = [new(CurrencyType.Crystals, StartCrystals), new(CurrencyType.Gold, StartGold)] };
        Blacksmith = new() { SelectedPickaxe = "" };
        TorchesMerchant = new() { SelectedTorch = "" };
        DailyTasks = new();
        Tutorial = new(0);
        // Only tier 0 is recorded, already open and without mines. Dungeon has no default list, so
        // Tiers would otherwise be null.
        Dungeon = new() { Tiers = [new(0, isOpen: true)] };
        Workshop = new();
        Gifts = new();
        AdditionalInfo = new();
        Pvp = new() { Rating = StartRating };
        Shop = new();
        Effect = new() { BuffList = [] };
        AutoMiner = new();
        Quests = new();
    }

    /// <summary>A snapshot that shares nothing with the live profile.</summary>
    public Player(Core.Player data)
    {
        Id = data.Id;
        TutorialStepId = data.TutorialStepId;
        Language = data.Language;
        Nickname = data.Nickname;
        // Only the amount is kept, and under another spelling than the live member's; the spelling
        // here belongs to the file format.
        Artifacts = data.Artefacts.Amount;
        Prestige = data.Prestige;
        CreationDate = data.CreationDate;
        Location = data.Location;
        Skills = new(data.Skills);
        Abilities = new(data.Abilities);
        Burglar = new(data.Burglar);
        Inventory = new(data.Inventory);
        Features = new(data.Features);
        Wallet = new(data.Wallet);
        Blacksmith = new(data.Blacksmith);
        TorchesMerchant = new(data.TorchesMerchant);
        DailyTasks = new(data.DailyTasks);
        // The step is stored a second time, so both copies have to come from the same live value.
        Tutorial = new(data.TutorialStepId);
        Dungeon = new(data.Dungeon);
        Workshop = new(data.Workshop);
        Gifts = new(data.Gifts);
        AdditionalInfo = new(data.AdditionalInfo);
        Pvp = new(data.Pvp);
        Shop = new(data.Shop);
        Effect = new(data.Effect);
        AutoMiner = new(data.AutoMiner);
        Quests = new(data.Quests);
        UpgradePrestige = data.UpgradePrestige;
    }

    public string? Id { get; set; }

    /// <summary>Null when it cannot be read; <see cref="Tutorial"/> keeps a copy.</summary>
    public int? TutorialStepId { get; set; }
    public string? Language { get; set; }
    public string? Nickname { get; set; }
    public long Artifacts { get; set; }
    public int Prestige { get; set; }
    public long CreationDate { get; set; }
    public string? Location { get; set; }
    public Skills? Skills { get; set; }
    public Abilities? Abilities { get; set; }
    public Burglar? Burglar { get; set; }
    public Inventory? Inventory { get; set; }
    public Features? Features { get; set; }
    public Wallet? Wallet { get; set; }
    public Blacksmith? Blacksmith { get; set; }
    public TorchesMerchant? TorchesMerchant { get; set; }
    public DailyTasks? DailyTasks { get; set; }
    public Tutorial? Tutorial { get; set; }
    public Dungeon? Dungeon { get; set; }
    public Workshop? Workshop { get; set; }
    public Gifts? Gifts { get; set; }
    public AdditionalInfo? AdditionalInfo { get; set; }
    public Pvp? Pvp { get; set; }
    public Shop? Shop { get; set; }
    public Effect? Effect { get; set; }
    public AutoMiner? AutoMiner { get; set; }
    public Quests? Quests { get; set; }
    public bool UpgradePrestige { get; set; }

    /// <summary>The file that this record was read from, or replaces, is to be copied aside before it is saved over.</summary>
    [JsonIgnore]
    public bool MustSetFileAside { get; set; }
}
