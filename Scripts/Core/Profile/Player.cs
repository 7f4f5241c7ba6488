using System.Runtime.CompilerServices;

namespace Core;

/// <summary>The live profile: everything the player has and has done.</summary>
public sealed class Player
{
    public const string FileName = "profile.txt";

    private bool _mustSetFileAside;

    public Player(Saved.Player data)
    {
        if (data.UpgradePrestige)
            PrestigeDrop(data);

        _mustSetFileAside = data.MustSetFileAside;
        Id = data.Id ?? "";
        TutorialStepId = StepOf(data);
        Nickname = data.Nickname ?? "";
        Language = data.Language ?? "";
        CreationDate = data.CreationDate;
        Location = data.Location ?? "";

        Skills = new(data.Skills);
        Abilities = new(data.Abilities);
        Artefacts = new(data.Artifacts);
        Burglar = new(Required(data.Burglar));
        Inventory = new(Required(data.Inventory));
        Features = new(Required(data.Features));
        Wallet = new(Required(data.Wallet));
        Blacksmith = new(Required(data.Blacksmith));
        TorchesMerchant = new(Required(data.TorchesMerchant));
        Dungeon = new(Required(data.Dungeon));
        Workshop = new(Required(data.Workshop));
        Prestige = Math.Clamp(data.Prestige, 0, Game.StaticData.Prestige.Count);
        Gifts = new(Required(data.Gifts));
        DailyTasks = new(data.DailyTasks);
        AdditionalInfo = new(Required(data.AdditionalInfo));
        Pvp = new(Required(data.Pvp));
        Shop = new(Required(data.Shop));
        Effect = new(Required(data.Effect));
        AutoMiner = new(data.AutoMiner);
        Quests = new(Required(data.Quests));
    }

    public string Id { get; }
    public string Nickname { get; private set; }
    public string Language { get; set; }
    public string Location { get; }

    /// <summary>Unix seconds.</summary>
    public long CreationDate { get; }

    /// <summary>The last tutorial step completed.</summary>
    public int TutorialStepId { get; private set; }

    public int Prestige { get; private set; }

    /// <summary>A prestige reset is pending; the next load applies it.</summary>
    public bool UpgradePrestige { get; private set; }

    public Skills Skills { get; }
    public Abilities Abilities { get; }
    public Artifacts Artefacts { get; }
    public Burglar Burglar { get; }
    public Inventory Inventory { get; }
    public Features Features { get; }
    public Wallet Wallet { get; }
    public Blacksmith Blacksmith { get; }
    public TorchesMerchant TorchesMerchant { get; }
    public Dungeon Dungeon { get; }
    public Workshop Workshop { get; }
    public Gifts Gifts { get; }
    public DailyTasks DailyTasks { get; }
    public AdditionalInfo AdditionalInfo { get; }
    public Pvp Pvp { get; }
    public Shop Shop { get; }
    public Effect Effect { get; }
    public AutoMiner AutoMiner { get; }
    public Quests Quests { get; }

    /// <summary>Reads the saved profile, or starts a new one. Never throws. Runs on a worker while the title waits.</summary>
    public static Saved.Player Load()
    {
        try
        {
            if (Application.Files.Read(FileName) is not { } text)
                return CreateNew();

            var (data, damage) = SavedJson.Read<Saved.Player>(text);
            Log.Info("Parse profile completed");
            if (damage != null)
            {
                // The rest is kept, and so is the file as it was.
                Log.Warning($"The profile was damaged: {damage}");
                data.MustSetFileAside = true;
            }
            if (string.IsNullOrEmpty(data.Id))
            {
                // The rest may be sound, but a profile is known by its id: it gets a new one, and the file is kept.
                Log.Warning("The profile has no id");
                data.Id = NewId();
                data.MustSetFileAside = true;
            }
            return data;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return StartOver();
        }
    }

    public static Saved.Player CreateNew()
    {
        Log.Info("Create new profile");
        var data = new Saved.Player(NewId(), "") { CreationDate = TimeManager.Instance.NowUnixSeconds };
        Log.Info("Create completed");
        return data;
    }

    // A step that cannot be read, or lies before the first, is taken from its copy: only when both are lost does the
    // tutorial start over.
    private static int StepOf(Saved.Player data) =>
        data.TutorialStepId is >= 0 and var step ? step
        : data.Tutorial?.LastCompleteStep is >= 0 and var copy ? (int)copy
        : 0;

    /// <summary>A new profile in place of a file that cannot be used. The file is not saved over until it has a copy.</summary>
    public static Saved.Player StartOver()
    {
        var data = CreateNew();
        data.MustSetFileAside = !TrySetFileAside();
        return data;
    }

    /// <summary>Writes the whole profile. A failure is logged, and the next save tries again.</summary>
    public void Save()
    {
        if (_mustSetFileAside && !TrySetFileAside())
            return;
        _mustSetFileAside = false;

        try
        {
            Application.Files.Write(FileName, new Saved.Player(this).ToJson(), LogFailure);
        }
        catch (Exception exception)
        {
            LogFailure(exception);
        }

        static void LogFailure(Exception exception) => Log.Error($"Cant save profile{exception}");
    }

    /// <summary>Catches up after time away. Only the workshop needs telling: the rest follows the clock's ticks.</summary>
    public void RecalculateTimeSensitive()
    {
        foreach (var slot in Workshop.Slots.Concat(Workshop.SlotsShard))
            slot.CalculateCompleted();
    }

    /// <summary>Whether the pack's items and currencies are all held.</summary>
    public bool CanPay(Pack cost) => Inventory.Has(cost) && Wallet.Has(cost);

    public void SetNickName(string nickname)
    {
        Nickname = nickname;
        Save();
    }

    public void SetTutorialStep(int step)
    {
        TutorialStepId = step;
        Save();
    }

    public void SetPrestige(int level)
    {
        Prestige = level;
        Save();
    }

    /// <summary>Asks for the prestige reset at the next load. It cannot be taken back.</summary>
    public void SetUpgradePrestige()
    {
        UpgradePrestige = true;
        Save();
    }

    private static string NewId() => Rng.Shared.NextGuid().ToString();

    private static bool TrySetFileAside() =>
        !Application.Files.Exists(FileName) || Application.Files.TryCopyAside(FileName);

    private static void PrestigeDrop(Saved.Player data)
    {
        data.Inventory = new() { Items = Required(data.Inventory?.Items).FindAll(SurvivesPrestige) };
        data.Dungeon = new() { Tiers = [new(0, isOpen: true)] };
        data.Abilities = new();
        data.Skills = new();
        data.Features = new();
        data.AutoMiner = new();
        data.Quests = new();
        data.Workshop = new();
        data.Burglar = new();
        data.DailyTasks = new();
        data.Gifts = new();

        var blacksmith = Required(data.Blacksmith);
        blacksmith.SelectedPickaxe = blacksmith.Pickaxes?.FirstOrDefault()?.Id;
        var merchant = Required(data.TorchesMerchant);
        merchant.SelectedTorch = merchant.Torches?.FirstOrDefault()?.Id;
        data.UpgradePrestige = false;
    }

    private static bool SurvivesPrestige(Item item) =>
        item.Id.Contains("tnt_1") || item.Id.Contains("shard") || item.Id.Contains("potion");

    private static T Required<T>(T? record, [CallerArgumentExpression(nameof(record))] string name = "")
        where T : class => record ?? throw new InvalidDataException($"The profile lacks {name}");
}
