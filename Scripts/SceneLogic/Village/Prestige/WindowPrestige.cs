/*
 * Runs a typed-out conversation that hands over the god's pickaxe and then offers a restart at a
 * higher prestige. OnShow starts the entrance talk, which leads through the gift, if it is still
 * due, to the choice; refusing plays a farewell and leaves for the tiers, and accepting passes
 * through a warning. Phrases are nested routines that pause on IsWaitingForClick, which Click
 * lowers. Confirming checks the dungeon again, raises the prestige, clears the old progress and
 * restarts the game.
 */
namespace Vantorel.Deepward;

/// <summary>The talk with the god under the last tier: his pickaxe, and his offer to begin again with more prestige.</summary>
public sealed partial class WindowPrestige : WindowBase
{
    /// <summary>
    /// Offers are made at levels 0 to 4. Level 4 is the last offer and has its own phrases; at 5
    /// only the farewell is left.
    /// </summary>
    private const int MaxLevel = 5;
    /// <summary>
    /// The pause after each letter, so about 40 letters a second: a phrase of 100 takes some 2.5
    /// seconds.
    /// </summary>
    private const float LetterSeconds = 0.025f;

    /// <summary>
    /// Raised by ShowPhrase once a phrase is fully typed, and lowered by Click to let the talk go
    /// on.
    /// </summary>
    public bool IsWaitingForClick { get; private set; }

    private static int Level => Game.Player.Prestige;
    private static bool IsLastOffer => Level >= MaxLevel - 1;

    /// <summary>
    /// The god's pickaxes are matched to levels by their order in the static data: level 0 gets the
    /// first, level 1 the second. Past the last one the result is null.
    /// </summary>
    private static Static.Pickaxe? GodPickaxe =>
        Game.StaticData.Pickaxes.Where(pickaxe => pickaxe.Type == PickaxeType.God).ElementAtOrDefault(Level);

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating: false);
        _speech.SetSpeaker("window_prestige_god".Localized(), Theme.Gold);
        _speech.NextButton.Active = false;
        ShowPanel(null);
        Initialize(IsRewardTaken());
    }

    public void Initialize(bool isReceivedReward)
    {
        if (Level < MaxLevel)
        {
            _choiceLevelIcon.Sprite = _warningLevelIcon.Sprite = SpriteHelper.GetPrestigeIcon(Level + 1);
            StartRoutine(EntranceMonologue(isReceivedReward));
        }
        else
            StartRoutine(Farewell("window_prestige_last_monologue"));
        EventManager.Instance.Publish(new DialogStartedEvent(""));
    }

    /// <summary>
    /// A click while letters are still appearing does not skip ahead, since ShowPhrase raises the
    /// flag only after the last letter.
    /// </summary>
    public void Click() => IsWaitingForClick = false;

    public void ThanksClick()
    {
        ShowPanel(null);
        RewardReceived();
    }

    public void ChoiceYesClick() => ShowPanel(_warningPanel);

    public void ChoiceNoClick()
    {
        ShowPanel(null);
        StartRoutine(Farewell("window_prestige_bye_monologue"));
    }

    public void WarningNoClick() => ChoiceNoClick();

    public void WarningYesClick()
    {
        // Checked before anything is changed: the pickaxe depends on Level, which reads the
        // player's prestige and so moves as soon as SetPrestige is called.
        if (EarnedPickaxe(onLastMineOpen: null) == null)
            return;

        Game.Player.SetPrestige(Level + 1);
        Game.Player.Artefacts.Set(0);
        Game.Player.SetUpgradePrestige();
        ShowPanel(null);
        Game.Controllers.AttackPointProbabilityController.Clear();
        Game.Controllers.DailyTasksController.Clear();
        Game.Controllers.RedDotsController.Clear();
        Game.Controllers.RatingsController.Clear();
        // Comes last, once the prestige is raised and the controllers are cleared.
        App.Instance.Restart(true);
    }

    /// <summary>
    /// Also true when there is no pickaxe for this level, so that the talk goes straight to the
    /// choice instead of presenting a gift.
    /// </summary>
    private static bool IsRewardTaken() =>
        GodPickaxe is not { } gift || Game.Player.Blacksmith.Find(gift.Id) is { IsCreated: true };

    /// <summary>This level's pickaxe; null, and logged, unless the whole dungeon is behind the player.</summary>
    private static Static.Pickaxe? EarnedPickaxe(Action? onLastMineOpen)
    {
        var tiers = Game.Player.Dungeon.Tiers;
        if (tiers.Count < Game.StaticData.Tiers.Count)
            return Refuse("Tiers does not completed");
        // Looks only at the last mine of the last tier; the count check above has already made
        // sure that all the tiers are there.
        if (!tiers[^1].Mines[^1].IsComplete)
        {
            // Called for this refusal alone. The gift step uses it to leave for the village, while
            // the confirm button passes null and just stops.
            onLastMineOpen?.Invoke();
            return Refuse("Last mine does not completed");
        }
        return GodPickaxe ?? Refuse("Invalid prestige level");

        static Static.Pickaxe? Refuse(string reason)
        {
            Game.Log.LogError(reason);
            return null;
        }
    }

    private IEnumerator<Wait> EntranceMonologue(bool isReceivedReward)
    {
        // The fifth phrase presents the gift.
        for (var phrase = 1; phrase <= (isReceivedReward ? 4 : 5); phrase++)
            yield return Say($"window_prestige_entrance_monologue_{(IsLastOffer ? 2 : 1)}_{phrase}");
        if (isReceivedReward)
            RewardReceived();
        else
            GetPrestigeReward();
    }

    private void GetPrestigeReward()
    {
        _speech.Active = false;
        if (EarnedPickaxe(() => Leave(ScenesNames.Village)) is not { } gift)
            return;

        _pickaxeIcon.Sprite = SpriteHelper.GetPickaxeImage(gift.Id);
        _pickaxeBackground.Sprite = SpriteHelper.GetPickaxeRarityBackground(gift.Rarity);
        _pickaxeName.Localize(gift.Id);
        // Looked up again because Initialize takes its flag from the caller. A pickaxe already
        // owned is not created a second time, but the dialog still opens, as its thanks button
        // leads on to the choice.
        if (IsRewardTaken())
            Game.Log.Log("reward already taken");
        else
        {
            Game.Controllers.RedDotsController.AddCustomPickaxe(gift.Id);
            Game.Player.Blacksmith.Find(gift.Id)?.Create(force: true);
        }
        ShowPanel(_completePanel);
    }

    private void RewardReceived() => StartRoutine(ChoiceMonologue());

    private IEnumerator<Wait> ChoiceMonologue()
    {
        yield return Say("window_prestige_choice_monologue_1");
        yield return Say(IsLastOffer ? "window_prestige_choice_monologue_2_1" : "window_prestige_choice_monologue_2");
        // Does not wait for a click, so the answers appear as soon as the question is typed out.
        yield return Say("window_prestige_choice_monologue_3", waitsForClick: false);
        ShowPanel(_choicePanel);
    }

    private IEnumerator<Wait> Farewell(string key)
    {
        yield return Say(key);
        Leave(ScenesNames.Tiers);
    }

    private static void Leave(string scene)
    {
        // Otherwise the boss run's drops would show up in the next run's results.
        MineHelper.ClearTempStorage(false);
        SceneManager.Instance.LoadScene(scene);
    }

    /// <summary>
    /// Starts the phrase as a routine of its own and waits for its end, which keeps the phrases one
    /// after another.
    /// </summary>
    private Wait Say(string key, bool waitsForClick = true) => Wait.For(StartRoutine(ShowPhrase(key, waitsForClick)));

    private IEnumerator<Wait> ShowPhrase(string key, bool waitsForClick)
    {
        _speech.Active = true;
        _speech.Text.Localize(key);
        // Counts from 0 up to and including the length: the first step hides the whole text and
        // the last shows it in full.
        for (var letters = 0; letters <= _speech.Text.PlainText.Length; letters++)
        {
            _speech.Text.MaxVisibleCharacters = letters;
            yield return Wait.Seconds(LetterSeconds);
        }
        // Sets the button and the flag alike. When no click is wanted the flag stays false and the
        // wait below ends at once.
        _speech.NextButton.Active = IsWaitingForClick = waitsForClick;
        yield return Wait.While(() => IsWaitingForClick);
        _speech.NextButton.Active = false;
    }

    /// <summary>
    /// Null matches none of the panels and so hides all three.
    /// </summary>
    private void ShowPanel(Widget? shown)
    {
        foreach (var panel in (Widget[])[_choicePanel, _warningPanel, _completePanel])
            panel.Active = panel == shown;

        // A framed panel takes the player's whole attention; the god's last words would show around its edges.
        if (shown == _warningPanel || shown == _completePanel)
            _speech.Active = false;
    }
}
