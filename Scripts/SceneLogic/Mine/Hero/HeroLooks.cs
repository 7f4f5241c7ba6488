/*
 * Animates what the hero holds: the hand, the pickaxe and the torch. Poses follow
 * MineSceneTorchUseEvent through TorchPose, which listens for itself, while the torch model
 * listens separately for its flame. UseTorch and EndUseTorch drive both directly, without the
 * event.
 */
namespace Vantorel.Deepward;

/// <summary>Moves a node by so much while the torch burns, and back when it goes out.</summary>
public sealed class TorchPose(Node3D node, Vector3 shift, Vector3 turn) : Behaviour
{
    private const float MoveTime = 0.2f;

    /// <summary>
    /// The resting pose is read once, when the behaviour is built, so the node must already be in
    /// place by then.
    /// </summary>
    private readonly Vector3 _startPosition = node.Position;
    private readonly Vector3 _startRotation = node.Rotation;

    /// <summary>
    /// Both targets are measured from the resting pose, not from where the node is now. Calling it
    /// twice or halfway through a move therefore never adds the shift up.
    /// </summary>
    public void Set(bool isInUse)
    {
        node.KillTweens();
        node.MoveTo(isInUse ? _startPosition + shift : _startPosition, MoveTime);
        node.RotateTo(isInUse ? _startRotation + turn : _startRotation, MoveTime);
    }

    protected override void OnCreate() => this.Listen<MineSceneTorchUseEvent>(e => Set(e.IsStart));
}

/// <summary>The empty hand that steers a flying torch.</summary>
public sealed class MineSceneHand : Node3D
{
    protected override void Build()
    {
        Add(new HandModel());
        Attach(new TorchPose(this, new Vector3(0.55f, 0.2f, 0.1f), new Vector3(10, 0, -12)));
    }
}

/// <summary>The pickaxe's model, with a light that blinks when its magic strikes.</summary>
public sealed class MineScenePickaxeCustomize : Node3D
{
    private const float BlinkRange = 5;
    private const float BlinkRiseTime = 25f / 60;

    private readonly PickaxeModel _model;

    public MineScenePickaxeCustomize(string pickaxeId) => _model = Add(new PickaxeModel(pickaxeId));

    public Bounds HeadBounds => _model.HeadBounds;

    public void BlinkEffect(Color color)
    {
        var light = _model.Light;
        light.Color = color;
        // Ends a blink still under way, so that two tweens do not fight over the range.
        light.KillTweens();
        Tween.To(light, 0, BlinkRange, BlinkRiseTime, range => light.Range = range).Eased(Ease.Linear).Yoyo(2);
    }
}

/// <summary>The torch's model: its crackle, and its roaring flame while it is held up.</summary>
public sealed class MineSceneTorchCustomize : Node3D
{
    private const float SoundFade = 0.5f;

    private readonly TorchModel _model;
    private readonly TorchPose _pose;
    private bool _isInitialized;

    public MineSceneTorchCustomize(string torchId)
    {
        _model = Add(new TorchModel(torchId));
        // Moves only the model's root, so a hand added to this node keeps a pose of its own.
        _pose = Attach(new TorchPose(_model.Root, new Vector3(0.9f, 0.3f, 0.2f), new Vector3(25, 0, -10)));
    }

    /// <summary>Only a flying torch has a hand of its own.</summary>
    public void ShowHand()
    {
        // The search for an existing hand makes repeated calls harmless.
        if (_model.IsFlying && Find<MineSceneHand>() is null)
            Add(new MineSceneHand());
    }

    public void UseTorch()
    {
        _pose.Set(true);
        SetFlame(true);
    }

    public void EndUseTorch()
    {
        _pose.Set(false);
        SetFlame(false);
    }

    protected override void OnStart()
    {
        // Only the flame is set here, as the pose hears the same event by itself.
        this.Listen<MineSceneTorchUseEvent>(e => SetFlame(e.IsStart));
        // In the mine the torch lights at once; in other scenes it waits for the arena game to
        // start.
        if (Scenes.Current.Name == ScenesNames.Mine)
            Initialize();
        else
            this.Listen<PvpArenaStartGameEvent>(_ => Initialize());
    }

    protected override void OnDestroy()
    {
        // Stops the looping sound only if this torch started it, and only if an audio manager
        // exists.
        if (_isInitialized)
            AudioManager.Existing?.StopSound(Sounds.Flame);
    }

    private void Initialize()
    {
        // A second start event would otherwise start the looping crackle again.
        if (_isInitialized)
            return;
        _isInitialized = true;
        AudioManager.Instance.PlaySound(Sounds.Flame, loop: true, autoPausable: true, fadeTime: SoundFade);
        ShowHand();
    }

    private void SetFlame(bool isRoaring)
    {
        // Going out only turns looping off; the burst and a fresh start of the flame belong to
        // lighting up.
        _model.Flame.Loop = isRoaring;
        if (!isRoaring)
            return;
        _model.Burst.Play();
        _model.Flame.Play();
    }
}
