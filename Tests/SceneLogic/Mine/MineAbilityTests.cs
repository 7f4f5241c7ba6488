/*
 * Runs the abilities, the damage potion, the torch, the attack point mode and the blast effects
 * inside a running TestGame. Most tests stand the hero before a boss through AtBoss, land
 * abilities through Apply or the hero, move time on with game.Wait, and then compare recorded
 * events, buffs or sprites with the player's static levels. Recording has to start before the
 * first blow, because the expected lists cover the whole fight. The tests on time wait just short
 * of a limit and then just past it.
 */
namespace Vantorel.Tests;

public sealed class MineAbilityTests
{
    /// <summary>
    /// Read afresh from the player at each use, so these three work only once a TestGame has set up
    /// Game.Player.
    /// </summary>
    private static Static.AbilityLevel Freezing => Game.Player.Abilities.Freezing.StaticLevel;
    private static Static.AbilityLevel Acid => Game.Player.Abilities.Acid.StaticLevel;
    private static Static.AbilityLevel Strike => Game.Player.Abilities.ExplosiveStrike.StaticLevel;

    [Fact]
    public void AnAbilityNeedsItsWholeCost()
    {
        using var game = AtBoss();
        var energy = game.Hero.EnergySystem;

        // One point short of the cost must be refused. The final energy of 0 also shows that the
        // refused try took nothing.
        energy.Add(Strike.EnergyCost - 1);
        Assert.False(game.Hero.UseAbility(AbilityType.ExplosiveStrike));
        energy.Add(1);
        Assert.True(game.Hero.UseAbility(AbilityType.ExplosiveStrike));

        Assert.Equal((0, game.Wall.HealthMax - Strike.Damage), (energy.Value, game.Wall.Health));
    }

    [Fact]
    public void FrostStacksRideOnHitsAndAreCashedInByFire()
    {
        using var game = AtBoss();
        var damage = game.Record<MineSceneWallSectionDamageEvent>();
        // Four applications go in, yet the sums below count three stacks, and two are left once
        // the pickaxe and the strike have both landed.
        Apply(game, AbilityType.Freezing, times: 4);
        game.Hero.UseItem("potion_damage");

        game.Wall.TakeDamage(100, AttackDamageType.Pickaxe);
        game.Hero.ApplyAbility(AbilityType.ExplosiveStrike);

        // Each of the three stacks adds AdditionalParameter percent to the strike's own damage.
        var fire = Strike.Damage * (1 + 3 * Freezing.AdditionalParameter / 100);
        // Each blow gives two events, its own damage and then the frost's. The potion turns the
        // pickaxe's 100 into 150 but leaves the frost after it unscaled, while the strike's frost
        // takes the 1.5 as well. The 0.1 tolerance absorbs float rounding.
        Assert.Equal(
            [150, 3 * Freezing.Damage, 1.5f * fire, 1.5f * 3 * Freezing.Damage],
            damage.Select(e => e.Damage),
            (a, b) => MathF.Abs(a - b) < 0.1f
        );
        Assert.Equal(2, game.Wall.FindBuff<MineSceneSectionFreezingBuff>()?.Stacks);
        // Stops 0.1 seconds before the buff ends; the next wait carries it 0.1 seconds past the
        // end.
        game.Wait(Freezing.Duration - 0.1f);
        Assert.Single(game.Wall.Buffs);
        game.Wait(0.2f);
        Assert.Empty(game.Wall.Buffs);
    }

    [Fact]
    public void AcidBitesOnceASecondForEachOfFiveStacks()
    {
        using var game = AtBoss();
        var damage = game.Record<MineSceneWallSectionDamageEvent>();

        // One application more than the five stacks that the count below allows for.
        Apply(game, AbilityType.Acid, times: 6);
        game.Wait(Acid.Duration + 3);

        // Five ticks a second give 5 * Duration events. The slack of 4 is less than one more full
        // round, so an extra second of ticking would fail.
        Assert.InRange(damage.Count, 5 * Acid.Duration, 5 * Acid.Duration + 4);
        Assert.All(damage, e => Assert.Equal(Acid.Damage, e.Damage));
        Assert.Empty(game.Wall.Buffs);
        Assert.Empty(game.Hero.Buffs);
    }

    [Fact]
    public void CarriedAcidMayBreakAWallOnArrivalAndTheRunGoesOn()
    {
        using var game = TestGame.InMine(0, 0, Profiles.Middle);
        var passes = game.Record<MineSceneSectionPassedEvent>();
        // Taken while the first wall still stands, since the index is only right until the row
        // moves on.
        var next = Assert.IsType<MineSceneWallSection>(game.Hero.SceneController.Sections[1]);
        Apply(game, AbilityType.Acid, times: 1);
        game.Smash();
        // Leaves one point of health, so that the first tick of the acid brought along can break
        // the wall.
        next.TakeDamage(next.Health - 1, AttackDamageType.Pickaxe);

        game.WaitUntil(() => next.IsPassed);
        // A click at the wall that has already been passed must not count as a miss, hence the
        // full 10 health below.
        game.ClickMine();

        Assert.Empty(next.Buffs);
        Assert.Null(next.AttackArea.Section);
        Assert.Equal(10, game.Hero.Pickaxe.Health);
        // The hero has to walk on from the broken wall, and no section may be reported as passed
        // twice.
        game.WaitUntil(() => game.Hero.SectionNumber > 1);
        Assert.Distinct(passes.Select(pass => pass.Section));
    }

    [Fact]
    public void ADamagePotionRefreshesAndOutlastsTheMineButNotItsTime()
    {
        using var game = TestGame.InMine(1, 0, Profiles.Middle);
        // Gives null when the hero has no such buff, which is how the test tells an expired potion
        // from a running one.
        int? TimeLeft() => game.Hero.FindBuff<MineSceneHeroDamagePotionBuff>()?.TimeLeft;
        game.Hero.UseItem("potion_damage");
        game.Wait(5);
        game.Hero.UseItem("potion_damage");
        // The second potion sets the time back to 300 instead of adding to the 295 left, and it
        // makes no second buff.
        Assert.Equal((300, 1), (TimeLeft(), game.Hero.Buffs.Count));

        game.Wait(20);
        game.GoTo(ScenesNames.Mine);
        // 300 less the 20 waited leaves 280; the other 3 seconds are room for loading the scene.
        Assert.InRange(TimeLeft() ?? 0, 277, 280);

        // At sixty times the speed, the 280 seconds left at most pass in under 5 unscaled ones.
        Time.Scale = 60;
        game.WaitUntil(() => TimeLeft() == null, timeout: 10);
        game.GoTo(ScenesNames.Mine);
        Assert.Empty(game.Hero.Buffs);
    }

    [Fact]
    public void TheTorchCostsALumpAndThenOneASecondUntilTheEnergyIsGone()
    {
        using var game = TestGame.InMine(1, 0, Profiles.Middle);
        var (torch, energy) = (game.Hero.Torch, game.Hero.EnergySystem);
        // 24 is too little to light the torch and 27 is enough. A lump of 25 leaves 2, which are
        // gone by 2.5 seconds while the torch still burns; at 3.1 seconds the third payment cannot
        // be met and it goes out.
        energy.Add(24);
        Assert.False(torch.UseTorchContinuous());

        energy.Add(3);
        Assert.True(torch.UseTorchContinuous());
        game.Wait(2.5f);
        Assert.Equal((true, 0), (torch.IsBurning, energy.Value));
        game.Wait(0.6f);
        Assert.False(torch.IsBurning);
    }

    [Fact]
    public void TheDifficultyHelpsALoserBrakesAWinnerAndRemembersOnlyAPurchase()
    {
        using var game = TestGame.InMine(0, 0);
        AttackPointTypeProbability Mode() => Game.Controllers.AttackPointProbabilityController.Type;
        var settings = MineHelper.Configs.AttackPoints.Probabilities.Types;
        // Fetched before the scene changes, because the events published from the village still
        // have to carry a section.
        var wall = game.Wall;
        void Publish<T>(T e, int times)
        {
            for (var i = 0; i < times; i++)
                EventManager.Instance.Publish(e);
        }
        game.GoTo(ScenesNames.Village);

        Publish(new MineCompleteEvent(Game.SelectedMine), settings.BrakingMineCompleteAmountToEnable);
        Assert.Equal(AttackPointTypeProbability.Braking, Mode());
        // The first batch of broken pickaxes only brings the mode back to Default; a further full
        // batch is needed to reach Help. A relaunch then forgets Help.
        Publish(new MineScenePickaxeDestroyedEvent(wall), settings.BrakingPickaxeDestroyAmountToDisable);
        Assert.Equal(AttackPointTypeProbability.Default, Mode());
        Publish(new MineScenePickaxeDestroyedEvent(wall), settings.HelpPickaxeDestroyedAmountToEnable);
        Assert.Equal(AttackPointTypeProbability.Help, Mode());
        game.Relaunch();
        Assert.Equal(AttackPointTypeProbability.Default, Mode());

        game.Player.Wallet.Add(CurrencyType.Crystals, 10, IncomeSourceType.FromBuy);
        // Stops one wall short of the limit before the relaunch. The single pass afterwards ends
        // Donate, so both the mode and its count must survive the relaunch.
        Publish(new MineSceneSectionPassedEvent(wall, 0), settings.DonateWallSectionsPassedToDisable - 1);
        game.Relaunch();
        Assert.Equal(AttackPointTypeProbability.Donate, Mode());
        Publish(new MineSceneSectionPassedEvent(wall, 0), 1);
        Assert.Equal(AttackPointTypeProbability.Default, Mode());
    }

    [Fact]
    public void BlastsThatLandTogetherLightTheWallAsOneGlow()
    {
        using var game = AtBoss();
        // The points' own halos are small.
        int Glows() => game.Wall.FindAll<WorldSprite>().Count(IsLitBlastGlow);
        // The name picks out halos, the width drops the small ones, and the alpha drops those that
        // have already faded.
        static bool IsLitBlastGlow(WorldSprite sprite) =>
            sprite is { Sprite.Name: "Mine/Grid/halo", Size.X: > 5, Alpha: > 0 };

        // Longer than a blast lingers, so the glow outlives the blast that lit it.
        for (var blast = 0; blast < 12; blast++)
        {
            // Twelve rounds of two strikes would otherwise break the wall and end the test early.
            game.Wall.Heal(game.Wall.HealthMax);
            Apply(game, AbilityType.ExplosiveStrike, times: 2);
            Assert.Equal(1, Glows());
            // The next pair lands while this glow is still lit, so a glow per blast would soon
            // count more than one.
            game.Wait(0.3f);
            Assert.Equal(1, Glows());
        }
        game.Wait(1);
        Assert.Equal(0, Glows());
    }

    [Fact]
    public void BlastsThatLandOneOnAnotherShareTheirSmoke()
    {
        using var game = AtBoss();
        int Puffs() => game.Wall.FindAll<MineSceneSectionExplosion>().Sum(blast => blast.Smoke?.Count ?? 0);

        game.Hero.ApplyAbility(AbilityType.Tnt);
        game.Hero.ApplyAbility(AbilityType.ExplosiveStrike);
        // TNT alone makes 14 puffs, as the last line shows, so the strike adds 8 to it.
        Assert.Equal(22, Puffs());

        for (var round = 0; round < 12; round++)
        {
            game.Wall.Heal(game.Wall.HealthMax);
            game.Hero.ApplyAbility(AbilityType.Tnt);
            game.Hero.ApplyAbility(AbilityType.ExplosiveStrike);
            // Rounds follow every 0.3 seconds, before the old smoke has gone. The total must stay
            // near 22 instead of growing with each round.
            Assert.InRange(Puffs(), 20, 24);
            game.Wait(0.3f);
        }
        game.Wait(2);
        Assert.Equal(0, Puffs());
        game.Hero.ApplyAbility(AbilityType.Tnt);
        Assert.Equal(14, Puffs());
    }

    // The mark flares white and cools to black before it fades; on a wall that the blast breaks it only fades, and
    // quicker; on a monster, which has no face to mark, it fades from white. The smoke is never a dark blot.
    [Theory]
    [InlineData(AbilityType.ExplosiveStrike, "wall", 0.5f, 1)]
    [InlineData(AbilityType.Tnt, "wall", 0.5f, 1)]
    [InlineData(AbilityType.ExplosiveStrike, "broken wall", null, 0.25f)]
    [InlineData(AbilityType.Tnt, "broken wall", null, 0.25f)]
    [InlineData(AbilityType.ExplosiveStrike, "monster", null, 0.5f)]
    [InlineData(AbilityType.Tnt, "monster", null, 0.5f)]
    public void ABlastMarkFlaresWhiteAndCoolsToBlackBeforeItFades(
        AbilityType blast,
        string target,
        float? blackAt,
        float clearAt
    )
    {
        const float frame = 1 / 60f;
        // Untrained, so that the TNT leaves the monster standing.
        using var game =
            target == "monster" ? TestGame.InMine(11, 1, Profiles.Reached(11, minesDone: 5).Untrained()) : AtBoss();
        MineSceneAttackSection section = target == "monster" ? game.MeetMonster("golem_3") : game.Wall;
        // One point of health is left so that the blast itself breaks the wall.
        if (target == "broken wall")
            section.TakeDamage(section.Health - 1, AttackDamageType.Pickaxe, withSectionBuffsAffect: false);

        Assert.True(game.Hero.ApplyAbility(blast));
        var mark = section.FindAll<WorldSprite>().Single(sprite => sprite.Sprite.Name.StartsWith("Mine/Buffs/"));
        var colours = new List<Color> { mark.Color };
        // Runs 0.1 seconds past clearAt, so that the first fully clear frame is among the samples.
        for (var time = 0f; time < clearAt + 0.1f; time += frame)
        {
            game.Wait(frame);
            colours.Add(mark.Color);
            Assert.DoesNotContain(SmokeOf(section), color => color.A > 0.6f && Brightest(color) < 0.2f);
        }

        Assert.Equal(Color.White, colours[0]);
        Assert.All(colours, colour => Assert.True(colour.R == colour.G && colour.G == colour.B, $"{colour}"));
        // FindIndex gives -1 when the mark never turns black, and the time check below then fails,
        // as it should.
        var black = colours.FindIndex(colour => colour == Color.Black);
        if (blackAt is { } darkened)
        {
            // Sample 0 is taken before any wait, so an index times the frame is a time: 0.5
            // seconds is sample 30, give or take two frames.
            Assert.Equal(darkened, black * frame, 2 * frame);
            Assert.All(colours[black..], colour => Assert.Equal(0, colour.R));
        }
        else
            Assert.All(colours, colour => Assert.Equal(1, colour.R));
        Assert.Equal(clearAt, colours.FindIndex(colour => colour.A == 0) * frame, 2 * frame);
    }

    /// <summary>
    /// The caller owns the game and must dispose of it, which the tests do with using.
    /// </summary>
    private static TestGame AtBoss()
    {
        var game = TestGame.InMine(11, 5, Profiles.Reached(11, minesDone: 5));
        game.SkipTo<MineSceneBossSection>();
        return game;
    }

    private static IEnumerable<Color> SmokeOf(MineSceneAttackSection section) =>
        section
            .FindAll<Particles>()
            .SelectMany(particles => Enumerable.Range(0, particles.Swarm.Count).Select(i => particles.Swarm[i].Color));

    /// <summary>
    /// A colour counts as dark only when its strongest channel is low, so a saturated red or blue
    /// is not taken for black.
    /// </summary>
    private static float Brightest(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));

    /// <summary>
    /// Goes through ApplyAbility, which needs no energy here, and stops the test at the first
    /// application that is refused.
    /// </summary>
    private static void Apply(TestGame game, AbilityType type, int times)
    {
        for (var i = 0; i < times; i++)
            Assert.True(game.Hero.ApplyAbility(type));
    }
}
