/*
 * Shows on the model what the monster's mind decides, and tells the mind through IsAway where the
 * body stands. ComeForward brings the monster in and starts the fight; after that the OnStart and
 * OnEnd methods play each blow and spell. While _isAnimationLock is set, a strike or cast clip
 * must run on until its event, so flinches and jumps are held back. CheckPosition is the one place
 * that starts a jump, and it is called again whenever something that held the body ends.
 */
namespace Vantorel.Deepward;

// A monster's body: where it stands, and the clips, sounds and colours with which it acts out its mind.
public abstract partial class MineSceneMonster
{
    private const float BodyScale = 6;
    private const float ReachDepth = 9.5f;
    private const float JumpDistance = 3;
    private const float JumpTime = 0.2f;
    private const float AppearTime = 0.5f;
    private const float FlinchTime = 0.04f;
    private const float HitClipTime = 0.5f;

    private static readonly Color ClearWhite = new(1, 1, 1, 0);

    private readonly MonsterDataReferences _data;

    // A one-shot clip whose event the mind is waiting for; no flinch or jump may replace it.
    private bool _isAnimationLock;
    private Tween? _move;
    private Tween? _jolt;
    private Tween? _flash;
    private Tween? _acidBlink;
    private Routine? _resumeCast;
    /// <summary>
    /// The id of the last cry; OnTakeDamage starts no new one while it is still playing.
    /// </summary>
    private int? _takeDamageSoundId;

    protected MonsterModel Model { get; }

    /// <summary>
    /// Reads _castingAbility, which outlives the cast, so it still answers for the spell just ended
    /// when OnEndUseAbility asks.
    /// </summary>
    protected bool IsHealing => _castingAbility?.Type == MonsterAbilityType.SelfApply;

    /// <summary>How many strike clips there are to choose from.</summary>
    protected abstract int AttackClips { get; }

    /// <summary>How many flinch clips there are to choose from.</summary>
    protected abstract int DamageClips { get; }

    /// <summary>The clip held while a spell is wound up; null for a monster that casts without moving.</summary>
    protected abstract string? CastStartClip { get; }

    protected virtual string CastEndClip => "castAbilityEnd";
    protected virtual AudioClip CastEndSound => _data.AbilityEnd;
    protected virtual Node3D CastEffect => Model.AttackCast;

    /// <summary>
    /// A model depth of 2 gives 2 * 6 - 9.5 = 2.5, and a scared monster stands 3 further back, at
    /// 5.5.
    /// </summary>
    private float StayDistance => Model.Depth * BodyScale - ReachDepth;

    protected override void Build()
    {
        Model.SetSkin(_staticMonster.Id);
        Model.Body.Active = false;
        Model.Scale = new Vector3(BodyScale);
        Position = new Vector3(0, 0, StayDistance);
        Add(Model);
    }

    /// <summary>
    /// Needs State to be Ability already, or ResumeCastClip would play nothing.
    /// </summary>
    protected virtual void OnReadyUseAbility()
    {
        Model.Eyes.Play("Start");
        ShowCast(true);
        ResumeCastClip();
    }

    protected virtual void OnJumpAway() { }

    /// <summary>Plays a sound during which the monster does not also cry out at hits.</summary>
    protected void CryOut(AudioClip clip) => _takeDamageSoundId = clip.Play();

    private IEnumerator<Wait> ComeForward()
    {
        var eyesBlink = Rng.Decor.Range(0, 100) > 50;
        if (eyesBlink)
            Model.Eyes.Play("Start");
        Model.Skin.Color = Color.Black;
        yield return Wait.Seconds(AppearTime);

        Model.Body.Active = true;
        Model.Animator.Play("release");
        _data.Release.Play();
        Tween.Run(Model, AppearTime, t => Model.Skin.Color = Color.Lerp(Color.Black, Color.White, t));
        yield return Wait.Seconds(AppearTime);

        if (eyesBlink)
            Model.Eyes.Play("End");
        _data.Waiting.PlayRandom();
        // The clocks for blows and spells start only here, a second after Appear, so nothing can
        // strike during the entrance.
        BeginFight();
    }

    private void OnStartAttack()
    {
        _data.AttackEnd.PlayRandom();
        // The clip's event ends the blow. Were a flinch to replace the clip, the event might not
        // come, and State would stay at Attack and block further actions.
        _isAnimationLock = true;
        Model.Animator.Play($"attack{Rng.Decor.Range(1, AttackClips + 1)}");
    }

    private void OnEndAttack()
    {
        ShowHeroHurt();
        _data.Waiting.PlayRandom();
        // EndAction has lifted the lock by now, so a jump held back during the clip can start.
        CheckPosition();
    }

    private void OnStartUseAbility()
    {
        _isAnimationLock = true;
        Model.Animator.Play(CastEndClip);
        CastEndSound.Play();
        Model.Eyes.Play("End");
    }

    private void OnEndUseAbility()
    {
        if (!IsHealing)
            ShowHeroHurt();
        ShowCast(false);
        _data.Waiting.PlayRandom();
        CheckPosition();
    }

    private static void ShowHeroHurt()
    {
        TweenHelper.MonsterStrikeShake(Camera.Main);
        WindowManager.Instance.Show<WindowVignette>().Initialize(new Color(1, 0, 0), 1);
    }

    private void ShowCast(bool isShown) => CastEffect.Active = isShown;

    private void ResumeCastClip()
    {
        // The delayed call after a flinch may come when the spell has been cancelled or released,
        // so the state is checked anew.
        if (!IsDead && !_isAnimationLock && State == MonsterStateType.Ability && CastStartClip is { } clip)
            Model.Animator.Play(clip);
    }

    private void OnTakeDamage()
    {
        _flash?.Kill();
        _flash = Tween.To(Model, 0, 0.3f, FlinchTime, alpha => Model.Skin.Hit = Color.White.WithAlpha(alpha)).Yoyo(2);
        // A jolt under way is left to finish, since one started midway would take the displaced
        // model as its resting place.
        if (_jolt is not { IsPlaying: true })
            _jolt = Model.MoveTo(new Vector3(0, 0.1f, 0.1f), FlinchTime).Yoyo(2);
        if (_takeDamageSoundId is not { } sound || !AudioManager.Instance.IsPlaying(sound))
            CryOut(Rng.Decor.Pick(_data.TakeDamage));

        // Flash, jolt and cry come with every hit, but the flinch clip must not break a locked
        // clip or a frozen pose.
        if (_isAnimationLock || IsStunned)
            return;
        Model.Animator.Play($"damage{Rng.Decor.Range(1, DamageClips + 1)}");
        _resumeCast?.Stop();
        // Each flinch puts the return to the cast clip off: hits at 0 and 0.3 s bring it back at
        // 0.8 s.
        _resumeCast = Invoke(HitClipTime, ResumeCastClip);
    }

    /// <summary>Jumps back from a burning torch, or forward again, as soon as the body is free to.</summary>
    private void CheckPosition()
    {
        // A jump refused here is not lost: the end of the entrance, blow, spell, stun or running
        // jump calls this method again.
        if (!_hasAppeared || IsDead || IsStunned || _isAnimationLock || _move is { IsPlaying: true })
            return;
        var distance = StayDistance + (IsScared ? JumpDistance : 0);
        // The flags alone are not enough. A stun can stop a jump halfway with IsAway unchanged,
        // and only the depth shows that the body is out of place.
        if (IsAway == IsScared && Position.Z == distance)
            return;

        // Kept for the landing, because the torch may start or go out during the 0.4 s of delay
        // and jump. IsAway then records the jump made, and a mismatch with IsScared starts the
        // opposite one.
        var isJumpingAway = IsScared;
        Model.Animator.Play(isJumpingAway ? "awayOut" : "awayIn");
        if (isJumpingAway)
            OnJumpAway();
        _move = this.MoveZTo(distance, JumpTime)
            .Delay(JumpTime)
            .OnComplete(() =>
            {
                IsAway = isJumpingAway;
                if (IsAway == IsScared)
                    ResumeCastClip();
                else
                    CheckPosition();
            });
    }

    private void ShowBuff(AbilityType type, bool isShown)
    {
        if (type == AbilityType.Freezing)
            Model.Skin.Frozen = isShown ? Color.White : ClearWhite;
        if (type != AbilityType.Acid)
            return;

        // The blink is killed on removal as well as on renewal; otherwise it would go on writing
        // over the cleared colour.
        _acidBlink?.Kill();
        Model.Skin.Acid = ClearWhite;
        if (isShown)
            _acidBlink = Tween.To(Model, 0, 1, 1, alpha => Model.Skin.Acid = Color.White.WithAlpha(alpha)).Yoyo();
    }

    private void OnStun()
    {
        // The body stays where the jump was cut off, and OnStunEnd has CheckPosition finish the
        // way.
        _move?.Kill();
        Model.Animator.Speed = 0;
    }

    private void OnStunEnd()
    {
        ShowBuff(AbilityType.Freezing, false);
        Model.Animator.Speed = 1;
        Model.Animator.Play("idle", fade: 0.5f);
        CheckPosition();
    }

    private void OnDeath()
    {
        _move?.Kill();
        ShowCast(false);
        _data.Death.Play();
        // A monster killed while frozen has its animator at speed 0, and without this the death
        // clip would stand still.
        Model.Animator.Speed = 1;
        Model.Animator.Play("dead");
        this.MoveYTo(-3, 1).Delay(1);
    }
}
