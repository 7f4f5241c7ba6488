namespace Vantorel.Deepward;

/// <summary>A buff that is over in one blast and leaves a scorch mark.</summary>
public abstract class MineSceneSectionExplosion(MineSceneAttackSection section, AbilityType type)
    : MineSceneSectionBuff(section, type)
{
    private const float FadeTime = 0.5f;
    private const float GlowAlpha = 0.7f;
    private const float LingerTime = 3;
    private const float FlashTime = 0.18f;

    // Blasts that land one on another share their smoke. A stick of TNT and a strike together leave 22 puffs; past
    // that the cloud looks no thicker, and every further puff is only drawn over the others, at the middle of the
    // screen where the blasts already cost the most.
    private const int CloudPuffs = 24;

    private WorldSprite? _glow;

    /// <summary>The smoke of this blast, while it is in the air.</summary>
    public ParticleSwarm? Smoke { get; private set; }

    protected void PlayFx(WorldSprite mark, Particles blast)
    {
        if (IsOnMonster)
            Position = new Vector3(0, 0, -2.2f);

        // The mark comes in white hot, in its own colours, and cools to the black of soot before it fades: the picture
        // is a scorch, ragged and thin at its edges, so that all black it still reads as burnt rock.
        Face.Add(mark).Scale = new Vector3(0.5f);
        mark.Color = Color.White;
        mark.ScaleTo(1, FadeTime / 4);
        if (Section.IsBroken)
            mark.FadeTo(0, FadeTime / 2);
        else if (IsOnMonster)
            mark.FadeTo(0, FadeTime);
        else
            mark.ColorTo(Color.Black, FadeTime).OnComplete(() => mark.FadeTo(0, FadeTime));

        var flash = Face.Add(BuffSprites.Flash());
        flash.ScaleTo(1.6f, FlashTime);
        flash.FadeTo(0, FlashTime).OnComplete(() => flash.Destroy());

        var glow = _glow = Face.Add(TakeGlow());
        glow.Alpha = GlowAlpha;
        glow.FadeTo(0, Section.IsBroken ? FadeTime / 2 : FadeTime);

        Face.Add(blast).Play();
        blast.Swarm.KeepAtMost(Math.Max(0, CloudPuffs - SmokeInTheAir()));
        Smoke = blast.Swarm;
        Sounds.InstantDamages.PlayRandom();
        Destroy(LingerTime);
    }

    private int SmokeInTheAir()
    {
        var puffs = 0;
        foreach (var blast in Section.FindAll<MineSceneSectionExplosion>())
            puffs += blast.Smoke?.Count ?? 0;
        return puffs;
    }

    // Blasts that land together light the wall as one: a later one takes over the glow that is still fading and
    // brightens it again, where a glow of its own would double the glare and the cost of drawing it.
    private WorldSprite TakeGlow()
    {
        foreach (var blast in Section.FindAll<MineSceneSectionExplosion>())
        {
            if (blast == this || blast._glow is not { Alpha: > 0 } lit)
                continue;
            blast._glow = null;
            lit.KillTweens();
            return lit;
        }
        return BuffSprites.Glow();
    }
}

/// <summary>A blast of fire. On a frozen section it shatters a layer of the ice, and hits the harder for all there was.</summary>
public sealed class MineSceneSectionExplosiveStrikeBuff(MineSceneAttackSection section)
    : MineSceneSectionExplosion(section, AbilityType.ExplosiveStrike)
{
    protected override void OnCreate()
    {
        var strike = Game.Player.Abilities.ExplosiveStrike.StaticLevel.Damage;
        var freezing = Game.Player.Abilities.Freezing.StaticLevel;
        var torch = MineHelper.SelectedTorch;

        var ice = Section.FindBuff<MineSceneSectionFreezingBuff>();
        var stacks = ice?.Stacks ?? 0;
        ice?.SubtractStack();

        var frostBonus = (freezing.Damage + (torch.FreezingDamage ?? 0)) * stacks;
        var fireBonus =
            strike / 100 * (freezing.AdditionalParameter + (torch.FreezingAdditionalParameter ?? 0)) * stacks;
        var fire = strike + fireBonus + (torch.ExplosiveStrikeDamage ?? 0);
        Section.TakeDamage(fire, AttackDamageType.FireAbility, withSectionBuffsAffect: false);
        if (frostBonus > 0)
            Section.TakeDamage(frostBonus, AttackDamageType.FrostAbility, withSectionBuffsAffect: false);

        PlayFx(BuffSprites.FireMark(), MineEffects.Blast());
    }
}

/// <summary>A stick of TNT, which is as strong as so many blows of the pickaxe.</summary>
public sealed class MineSceneSectionTnt(MineSceneAttackSection section)
    : MineSceneSectionExplosion(section, AbilityType.Tnt)
{
    protected override void OnCreate()
    {
        if (Game.StaticData.Tnt is [var tnt, ..])
            Section.TakeDamage(MineHelper.GetCurrentPickaxeDamage() * tnt.DamagePercent, AttackDamageType.Item);
        PlayFx(BuffSprites.TntMark(), MineEffects.Tnt());
    }
}
