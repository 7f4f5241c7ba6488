namespace Vantorel.Deepward;

/// <summary>Borin talks the player through his list of pickaxes, then shows the way out.</summary>
public sealed class WindowCreatePickaxeFirstPartTutorialStepAssistant : TutorialAssistantWindow
{
    private static readonly string[] Pages =
    [
        "tutorial_step_create_pickaxe_first_part_2",
        "tutorial_step_create_pickaxe_first_part_3",
        "tutorial_step_create_pickaxe_first_part_5",
    ];

    private TutorialSpeaker? _speaker;
    private int _currentIndex;

    protected override void OnCreate() => Background.Clicked += ClickBackground;

    protected override void Begin()
    {
        _currentIndex = 0;
        _speaker = Blacksmith();
        Show(_speaker);
        _speaker.Text.Localize(Pages[0]);
    }

    private void ClickBackground()
    {
        Sounds.Click.Play();
        if (++_currentIndex < Pages.Length)
            _speaker?.Text.Localize(Pages[_currentIndex]);
        else if (_currentIndex == Pages.Length)
            Show(
                new TutorialHint(
                    CloseButtonOf<WindowBlacksmith>,
                    CharacterType.Blacksmith,
                    "tutorial_hint_close_forge",
                    ClickCloseBlacksmithWindow
                )
                {
                    Keep = InView,
                }
            );
    }

    private void ClickCloseBlacksmithWindow()
    {
        Finish();
        Windows.Close<WindowBlacksmith>();
    }

    // He speaks of the list and what it shows, so he leaves its top, the details and the way out in view.
    private TutorialSpeaker Blacksmith() => new(CharacterType.Blacksmith, "blacksmith", Theme.Red, InView);

    private static IEnumerable<Widget?> InView() =>
        Windows.Get<WindowBlacksmith>() is { } window
            ? [.. window.Pickaxes.Take(2), .. window.PickaxeInfo.Figures, window.PickaxeInfo.ActionButton]
            : [];
}

/// <summary>Has the player forge the second pickaxe and take it in hand.</summary>
public sealed class WindowCreatePickaxeSecondPartTutorialStepAssistant : TutorialAssistantWindow
{
    private static Pickaxe Pickaxe => CreatePickaxeSecondPartTutorialStep.Pickaxe;
    private static WindowBlacksmithPickaxeInfo? Info => Windows.Get<WindowBlacksmith>()?.PickaxeInfo;

    private static WindowBlacksmithPickaxe? Cell =>
        Windows.Get<WindowBlacksmith>()?.Pickaxes.FirstOrDefault(cell => cell.Pickaxe == Pickaxe);

    protected override void Begin()
    {
        // The window remembers its tab, and the other one does not list this pickaxe.
        Windows.Get<WindowBlacksmith>()?.TabOf(Pickaxe).IsOn = true;
        Show(
            new TutorialHint(
                () => Cell,
                CharacterType.Blacksmith,
                "tutorial_step_create_pickaxe_second_part_1",
                ClickOnPickaxe
            )
        );
    }

    private void ClickOnPickaxe()
    {
        Cell?.Click();
        Info?.CraftTab.IsOn = true;
        PointAtAction();
    }

    private void PointAtAction() =>
        Show(
            new TutorialHint(
                () => Info?.ActionButton,
                CharacterType.Blacksmith,
                Pickaxe.IsCreated ? "tutorial_hint_select_pickaxe" : "tutorial_hint_forge_pickaxe",
                ClickCreateOrChoosePickaxe
            )
            {
                Sides = TutorialPointer.Beside,
                // What it takes, and what it gives.
                Keep = () => Info?.Figures ?? [],
            }
        );

    private void ClickCreateOrChoosePickaxe()
    {
        if (Pickaxe.IsCreated)
        {
            Info?.Select();
            Finish();
            return;
        }

        Info?.Create();
        PointAtAction();
    }
}
