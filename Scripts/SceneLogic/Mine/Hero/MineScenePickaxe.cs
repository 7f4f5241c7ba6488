namespace Vantorel.Deepward;

/// <summary>The pickaxe in the hero's hand: its health, the stamina that caps the rate of clicks, and its swing.</summary>
public sealed class MineScenePickaxe : Node3D
{
    public const int MaxHitCounter = 9;

    private const float SecondsPerHit = 0.125f;
    private const int HitEffectChance = 4;

    private readonly MineSceneHero _hero;
    private readonly MineScenePickaxeCustomize _customize = new(MineHelper.SelectedPickaxe.Id);
    private readonly Animator _animator;
    private readonly PickaxeEffect? _hitEffect = Game.StaticData.PickaxeEffects.Find(effect =>
        effect.Id == MineHelper.SelectedPickaxe.HitEffect
    );
    private float _hitTimeCounter;

    public MineScenePickaxe(MineSceneHero hero)
    {
        _hero = hero;
        Position = new Vector3(1.3f, 2.2f, -3.8f);
        Attach(new TorchPose(this, new Vector3(0, -0.8f, 0), new Vector3(0, 0, -15)));
        _animator = HeroClips.Pickaxe(Add(_customize));
    }

    public int Health { get; private set; } = MaxHealth;

    /// <summary>The stamina: every click spends one.</summary>
    public int HitCounter { get; private set; }

    public bool IsReadyClick => HitCounter > 0;

    /// <summary>The box that the head in the hero's hand takes in the world.</summary>
    public Bounds HeadBounds => _customize.HeadBounds;

    private static int MaxHealth => MineHelper.Configs.MaxHealth;

    public void AddHealth(int value) => SetHealth(Math.Min(Health + value, MaxHealth));

    public void RefillHealth() => SetHealth(MaxHealth);

    /// <summary>Every blow that leaves no health breaks the pickaxe; the scene decides what that means.</summary>
    public void RemoveHealth(int value)
    {
        SetHealth(Math.Max(0, Health - value));
        if (Health > 0 || _hero.CurrentSection is not { } section)
            return;
        EventManager.Instance.Publish(new MineScenePickaxeDestroyedEvent(section));
        Sounds.PickaxeDestroyed.Play();
    }

    public void Dig(bool isMissed, bool takeDamage)
    {
        if (!IsReadyClick)
            return;
        HitCounter--;
        _animator.Play("MinePickaxeDig");

        if (isMissed)
            Sounds.PickaxeMisses.PlayRandom();
        if (isMissed && takeDamage)
            RemoveHealth(1);
        else
            Sounds.PickaxeOuterHits.PlayRandom();
    }

    /// <summary>Rolls for the pickaxe's own magic, if it has any.</summary>
    public void Hit(Vector3 position)
    {
        if (_hitEffect == null || MineHelper.RollWholePercent() >= HitEffectChance)
            return;

        switch (_hitEffect.Type)
        {
            case PickaxeEffectType.HealthRecover:
                MineIcons.FlyHeart(position);
                _customize.BlinkEffect(new Color(1, 0, 0));
                AddHealth(1);
                break;
            case PickaxeEffectType.Freeze:
                _customize.BlinkEffect(new Color(0, 0, 1));
                _hero.ApplyAbility(AbilityType.Freezing);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (HitCounter >= MaxHitCounter)
            return;
        _hitTimeCounter += Time.Delta;
        if (_hitTimeCounter < SecondsPerHit)
            return;
        _hitTimeCounter = 0;
        HitCounter++;
    }

    private void SetHealth(int health)
    {
        Health = health;
        EventManager.Instance.Publish(new MineScenePickaxeHealthChangeEvent(health));
    }
}
