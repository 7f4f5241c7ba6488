/*
 * Keeps the torch lit for as long as there is energy to pay for it. UseTorchContinuous pays the
 * lighting cost, OnUpdate then takes a point about once a second, and the torch goes out when
 * energy runs short, on UseTorchEnd or when a section is passed. SetBurning keeps the flag and the
 * published event in step.
 */
namespace Vantorel.Deepward;

/// <summary>The hero's torch. While it is held up it eats energy and scares monsters away.</summary>
public sealed class MineSceneTorch(MineSceneHeroEnergySystem energy) : Node3D
{
    public const int LightingCost = 25;

    /// <summary>Where the hero holds it.</summary>
    public static readonly Vector3 Grip = new(-1.3f, 2.2f, -3.8f);

    private float _timer;

    public bool IsBurning { get; private set; }

    /// <summary>Whether this call lit the torch.</summary>
    public bool UseTorchContinuous()
    {
        // A burning torch is not charged for lighting again; the call only puts it out once energy
        // is down to zero, without waiting for the next tick.
        if (IsBurning)
        {
            if (energy.Value <= 0)
                UseTorchEnd();
            return false;
        }
        if (!energy.Subtract(LightingCost))
            return false;

        Sounds.DragonLightStart.Play();
        AudioManager.Instance.PlaySound(Sounds.DragonLightProgress, loop: true);
        SetBurning(true);
        return true;
    }

    public void UseTorchEnd()
    {
        // Several paths lead here, so a torch that is already out must not publish a second event.
        if (!IsBurning)
            return;
        Sounds.DragonLightProgress.Stop();
        SetBurning(false);
    }

    protected override void Build()
    {
        Position = Grip;
        Add(new MineSceneTorchCustomize(MineHelper.SelectedTorch.Id));
    }

    protected override void OnCreate() => this.Listen<MineSceneSectionPassedEvent>(_ => UseTorchEnd());

    protected override void OnUpdate()
    {
        if (!IsBurning)
            return;
        _timer += Time.Delta;
        if (_timer < 1)
            return;

        // With 40 energy, lighting leaves 15, which pays for 15 of these ticks.
        if (energy.Subtract(1))
            _timer = 0;
        else
            UseTorchEnd();
    }

    /// <summary>
    /// The sound loops, so it would outlast the torch. Existing may be null here, and then there is
    /// nothing to stop.
    /// </summary>
    protected override void OnDestroy() => AudioManager.Existing?.StopSound(Sounds.DragonLightProgress);

    private void SetBurning(bool isBurning)
    {
        IsBurning = isBurning;
        EventManager.Instance.Publish(new MineSceneTorchUseEvent(isBurning));
    }
}
