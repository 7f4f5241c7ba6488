namespace Vantorel.Playtest;

// Short cuts through a mine. For playing one as a person would, see Miner.
public sealed partial class TestGame
{
    public MineSceneHero Hero => FindHero() ?? throw Failure("There is no hero in this scene");

    /// <summary>The wall, boss or monster that the hero stands at.</summary>
    public MineSceneAttackSection Wall =>
        Hero.CurrentSection as MineSceneAttackSection ?? throw Failure("The hero has nothing to strike");

    public MineSceneAttackAreaCoordinatesPoints Grid =>
        Wall.AttackArea as MineSceneAttackAreaCoordinatesPoints ?? throw Failure("This section has no grid");

    public MineSceneHero? FindHero() =>
        Scenes.Current.Children.OfType<MineSceneBaseController>().FirstOrDefault()?.Hero;

    /// <summary>The window that covers the middle of the mine, or holds it paused.</summary>
    public WindowBase? WindowInTheWay =>
        Pointer.HitTest(Screen.Size / 2)?.FindAbove<WindowBase>()
        ?? (Time.Scale == 0 ? Scenes.FindAll<WindowBase>().FindLast(window => window.WithPause) : null);

    public void ClickMine() => Click(Screen.Size / 2);

    /// <summary>Gets on with the run: clicks a dialogue along, and closes anything else that does not end it.</summary>
    public void Dismiss(WindowBase window)
    {
        if (window is WindowPickaxeDestroyed or WindowPickaxeDestroyedCutDown or WindowMineComplete)
            throw Failure($"The run has ended with {window.Name}");
        if (window is WindowDialogue or WindowFade)
            ClickMine();
        else
            window.Close();
    }

    /// <summary>Waits until the line covers a point, and clicks.</summary>
    public void Strike() => ClickWhenLineCovers(points => points > 0);

    /// <summary>Waits until the line covers nothing, and clicks.</summary>
    public void Miss() => ClickWhenLineCovers(points => points == 0);

    /// <summary>Breaks what the hero stands at without playing for it.</summary>
    public void Smash() => Wall.TakeDamage(Wall.HealthMax * 10, AttackDamageType.Pickaxe);

    /// <summary>Loses the run without playing for it.</summary>
    public void BreakPickaxe()
    {
        Hero.Pickaxe.RemoveHealth(Hero.Pickaxe.Health);
        WaitUntil(() => Time.Scale == 0);
    }

    /// <summary>Smashes and clicks through everything up to the next such section, and stands before it.</summary>
    public T SkipTo<T>(Func<T, bool>? which = null, float timeout = 300)
        where T : MineSceneSection
    {
        var deadline = Time.RealElapsed + timeout;
        while (Time.RealElapsed < deadline)
        {
            if (WindowInTheWay is { } window)
                Dismiss(window);
            switch (Hero.CurrentSection)
            {
                case T found and not MineSceneAttackSection { IsBroken: true } when which?.Invoke(found) != false:
                    return found;
                case MineSceneAttackSection { IsBroken: false }:
                    Smash();
                    break;
                case { IsReady: true }:
                    ClickMine();
                    break;
            }
            Step();
        }
        throw Failure(
            $"The mine led to no {typeof(T).Name}; the hero is at {Hero.CurrentSection?.Name} {Hero.SectionNumber}"
        );
    }

    /// <summary>Puts this monster in place of the last section of the row.</summary>
    public MineSceneMonsterSection PlaceMonster(string id)
    {
        var provider = Hero.SceneController.SectionProvider ?? throw Failure("The run has not begun");
        provider.ExchangeLastSection(provider.Sections[^1], SectionType.Monster, id);
        return (MineSceneMonsterSection)provider.Sections[^1];
    }

    /// <summary>Places this monster, and skips to it.</summary>
    public MineSceneMonsterSection MeetMonster(string id)
    {
        var section = PlaceMonster(id);
        return SkipTo<MineSceneMonsterSection>(other => other == section);
    }

    private void ClickWhenLineCovers(Func<int, bool> isRight)
    {
        WaitUntil(() => Hero.Pickaxe.IsReadyClick && isRight(Grid.PointsUnderLine()));
        ClickMine();
    }
}

/// <summary>What a player can tell by watching a grid.</summary>
public static class GridWatching
{
    /// <summary>How many of the present points the line will cover after so many seconds.</summary>
    public static int PointsUnderLine(this MineSceneAttackAreaCoordinatesPoints grid, float seconds = 0)
    {
        var line = grid.AttackLine;
        var offset = line.OffsetAfter(seconds);
        return grid.AttackPoints.Count(point => MathF.Abs(line.OffsetOf(point) - offset) < point.OuterBounds);
    }
}
