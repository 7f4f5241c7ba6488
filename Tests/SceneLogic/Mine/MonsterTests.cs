/*
 * Plays fights with mine monsters and checks blows, spells, torch, frost, healing and damage sums.
 * Most tests start from InMine, place a monster with MeetMonster, then advance game time with Wait
 * or WaitUntil and read recorded events or state. Recorders have to be started before the action
 * they watch. The pickaxe begins these fights with 10 health, so 9 means that one point has been
 * lost.
 */
namespace Vantorel.Tests;

public sealed class MonsterTests
{
    [Theory]
    [InlineData("spider_3")]
    [InlineData("golem_3")]
    [InlineData("demon_3")]
    public void AMonsterKeepsStrikingAndCastingUntilItIsBeaten(string id)
    {
        using var game = InMine();
        var section = game.MeetMonster(id);
        var actions = game.Record<MineSceneSectionStartActionEvent>();
        var health = game.Record<MineScenePickaxeHealthChangeEvent>();

        game.WaitUntil(() => actions.Any(e => e.MonsterAction == MonsterActionType.AbilityDamage), timeout: 20);
        // The first recorded change must be the loss of a single point, from 10 to 9.
        Assert.Equal(9, health[0].Health);
        // The newest action must become a plain blow again, which shows that casting a spell
        // doesn't end the attacks.
        game.WaitUntil(() => actions[^1].MonsterAction == MonsterActionType.Damage, timeout: 10);

        // The losses so far are made good, so that the miner starts the rest of the fight with a
        // whole pickaxe.
        game.Hero.Pickaxe.RefillHealth();
        var gold = MineHelper.DroppedCurrencies[CurrencyType.Gold];
        new Miner(game).PlayUntil(() => section.IsPassed, timeout: 40);
        Assert.True(section.Monster.IsDead);
        Assert.True(MineHelper.DroppedCurrencies[CurrencyType.Gold] > gold);
    }

    /// <summary>
    /// Random play with a fixed seed, so a failure can be repeated. Each round makes four moves,
    /// restores everything, and then demands that the monster still comes back and lands a blow.
    /// </summary>
    [Theory]
    [InlineData("spider_3")]
    [InlineData("golem_3")]
    [InlineData("demon_3")]
    public void NoMixOfTorchFrostAndBlowsLeavesAMonsterStuck(string id)
    {
        using var game = InMine();
        var (section, hero, rng) = (game.MeetMonster(id), game.Hero, new Rng(7));
        // Ending the torch and clicking are listed twice, which gives each two chances in seven
        // under an even pick. Ending a torch that isn't lit is thus tried as well.
        Action[] moves =
        [
            () => hero.Torch.UseTorchContinuous(),
            hero.Torch.UseTorchEnd,
            hero.Torch.UseTorchEnd,
            game.ClickMine,
            game.ClickMine,
            () => game.Wait(1),
            () => hero.ApplyAbility(AbilityType.Freezing),
        ];

        for (var round = 0; round < 25; round++)
        {
            game.WaitUntil(() => section.Monster.State != MonsterStateType.None);
            game.Wait(rng.Range(0.6f, 2.2f));
            hero.EnergySystem.Add(100);
            for (var move = 0; move < 4; move++)
            {
                rng.Pick(moves)();
                game.Wait(rng.Range(0f, 0.4f));
            }
            // The round is cleared up before the check: the torch is out, the wall section is
            // healed so the monster outlives all 25 rounds, and the pickaxe is full, so health
            // below 10 can come only from damage after this point.
            hero.Torch.UseTorchEnd();
            hero.Pickaxe.RefillHealth();
            section.Heal(section.HealthMax);

            game.WaitUntil(() => hero.Pickaxe.Health < 10 && !section.Monster.IsAway, timeout: 12);
            // Back in reach means back at its starting depth, with no drift left over from being
            // driven off.
            Assert.Equal(0, section.Monster.Position.Z, 0.001f);
        }
    }

    [Fact]
    public void HoldingTheButtonStrikesAgainAndAgainAndEachBlowGivesEnergy()
    {
        using var game = InMine();
        game.MeetMonster("golem_3");
        game.Wait(0.2f);
        var damage = game.Record<MineSceneWallSectionDamageEvent>();

        game.Press(Screen.Size / 2);
        game.Wait(1);
        game.Release();
        game.Wait(1);

        // The expected blow is 1.7 times the pickaxe's damage, doubled for a critical one: 100
        // would give 170 or 340. The second's wait after the release lets a blow already begun
        // land before the count.
        var blow = MineHelper.GetCurrentPickaxeDamage() * 1.7f;
        Assert.All(damage, e => Assert.Equal(blow * (e.IsCritical ? 2 : 1), e.Damage, 1f));
        Assert.Equal((4, 4), (damage.Count, game.Hero.EnergySystem.Value));
    }

    [Fact]
    public void TheTorchCancelsABlowAndPutsTheMonsterOutOfReach()
    {
        using var game = InMine();
        var section = game.MeetMonster("demon_3");
        var monster = section.Monster;
        var damage = game.Record<MineSceneWallSectionDamageEvent>();
        game.Hero.EnergySystem.Add(100);
        // The torch is lit only once a blow is under way, because cancelling that blow is what the
        // test is about.
        game.WaitUntil(() => monster.State == MonsterStateType.Attack);

        game.Hero.Torch.UseTorchContinuous();
        game.Wait(4);
        game.ClickMine();

        // The click still produces a damage event, but one marked as immune, and the section keeps
        // its full health. The monster stands at depth 3 meanwhile.
        Assert.True(Assert.Single(damage).IsImmunity);
        Assert.Equal((10, section.HealthMax, 3), (game.Hero.Pickaxe.Health, section.Health, monster.Position.Z));
        game.Hero.Torch.UseTorchEnd();
        game.WaitUntil(() => !monster.IsAway, timeout: 0.5f);
        game.WaitUntil(() => game.Hero.Pickaxe.Health == 9, timeout: 2);
    }

    [Fact]
    public void AMonsterFurtherDownTheRowIgnoresTheTorch()
    {
        using var game = InMine();
        // PlaceMonster, unlike MeetMonster in the other tests, leaves the hero short of the
        // monster. IsAway is therefore true at the end although the torch has been out for a
        // second and didn't move it.
        var waiting = game.PlaceMonster("spider_3").Monster;
        game.Hero.EnergySystem.Add(100);

        game.Hero.Torch.UseTorchContinuous();
        game.Wait(1);
        Assert.Equal(0, waiting.Position.Z, 0.001f);
        game.Hero.Torch.UseTorchEnd();
        game.Wait(1);
        Assert.True(waiting.IsAway);
    }

    /// <summary>
    /// The frost is used at 0 s and again at 2 s. At 4.9 s the monster is still stunned, 2.9 s
    /// after the second use, and at 5.7 s it is free. Without the renewal, a three-second stun
    /// would have ended at 3 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    public void FrostCancelsABlowAndStunsUntilThreeSecondsAfterTheLastUse(float secondsIntoTheBlow)
    {
        using var game = InMine();
        var monster = game.MeetMonster("spider_3").Monster;
        game.WaitUntil(() => monster.State == MonsterStateType.Attack);
        game.Wait(secondsIntoTheBlow);

        game.Hero.ApplyAbility(AbilityType.Freezing);
        game.Wait(2);
        game.Hero.ApplyAbility(AbilityType.Freezing);
        game.Wait(2.9f);
        Assert.True(monster.IsStunned);
        game.Wait(0.8f);

        // Health is still 10, so the interrupted blow was dropped and not merely delayed until the
        // thaw.
        Assert.Equal((false, 10), (monster.IsStunned, game.Hero.Pickaxe.Health));
        game.WaitUntil(() => game.Hero.Pickaxe.Health == 9, timeout: 5);
    }

    /// <summary>
    /// Percent chooses between a flat amount and a share of the current value. Flat: 2 health lost
    /// three times in 4 s takes 10 to 4. Share: half the energy lost twice in 3 s takes 80 to 40 to
    /// 20. The one-second spell still acts once, taking health from 10 to 7.
    /// </summary>
    [Theory]
    [InlineData(MonsterAbilityCharacteristicType.Health, -2, 0, 4, 4, 80)]
    [InlineData(MonsterAbilityCharacteristicType.Health, -0.35f, 1, 1, 7, 80)]
    [InlineData(MonsterAbilityCharacteristicType.Energy, -0.5f, 1, 3, 10, 20)]
    public void ASpellOnTheHeroActsForAllButItsLastSecondAndThenGoes(
        MonsterAbilityCharacteristicType on,
        float value,
        int percent,
        float duration,
        int health,
        int energy
    )
    {
        using var game = InMine();
        game.Hero.EnergySystem.Add(80);
        var spell = new MonsterAbility
        {
            Percent = percent,
            Duration = duration,
            Characteristics = { [on] = value },
        };

        var buff = game.Hero.Add(new MineSceneMonsterOtherBuff(spell, game.Hero));
        // Six seconds outlast the longest spell in the table, which is 4 s, so the buff must be
        // gone.
        game.Wait(6);

        Assert.Equal((health, energy, false), (game.Hero.Pickaxe.Health, game.Hero.EnergySystem.Value, buff.IsAlive));
    }

    [Fact]
    public void AWoundedGolemHealsButNotOnceItIsDead()
    {
        using var game = InMine();
        var section = game.MeetMonster("golem_3");
        var heals = game.Record<MineSceneWallSectionHealEvent>();
        section.TakeDamage(section.HealthMax * 0.8f, AttackDamageType.Pickaxe);
        // The condition also refills the pickaxe each time it is checked, since the golem goes on
        // striking during a wait of up to 90 s.
        game.WaitUntil(
            () =>
            {
                game.Hero.Pickaxe.RefillHealth();
                return heals.Count > 0;
            },
            timeout: 90
        );
        // A wound of 80% leaves 20%, so more than 21% can only be reached by a heal.
        Assert.True(section.Health > section.HealthMax * 0.21f);

        game.Smash();
        game.Wait(2);

        Assert.Equal((1, 0), (heals.Count, section.Health));
    }

    /// <summary>
    /// Resistance is added to 1 as a factor: -1 turns 5 fire damage into 0. Item damage is first
    /// multiplied by ten, so 5 becomes 50 and -0.5 halves it to 25.
    /// </summary>
    [Theory]
    [InlineData(AttackDamageType.Pickaxe, 5)]
    [InlineData(AttackDamageType.FireAbility, 0)]
    [InlineData(AttackDamageType.Item, 25)]
    public void ResistanceScalesDamageAndTntCountsTenfold(AttackDamageType type, float expected)
    {
        using var game = TestGame.Blank();
        var monster = new Monster
        {
            Resistance = { [AttackDamageType.FireAbility] = -1, [AttackDamageType.Item] = -0.5f },
        };

        Assert.Equal(expected, MonstersHelper.CalculateDamageOnMonster(monster, type, 5));
    }

    private static TestGame InMine() => TestGame.InMine(11, 0, Profiles.Middle);
}
