namespace Vantorel.Deepward;

public enum AttackPointHitType
{
    Inner,
    Outer,
}

/// <summary>One target: a ring that counts as a hit, round a dot that counts as a precise one.</summary>
/// <remarks>Its look follows from its age alone, so a pooled point has no tweens left over from its last life.</remarks>
public abstract class MineSceneAttackPoint : Node3D
{
    // These two widths are the whole difficulty of the game. The ring is drawn a little narrower than it counts.
    private const float OuterWidth = 1;
    private const float InnerWidth = 0.4f;

    private const float SpawnScale = 0.1f;
    private const float GrowTime = 0.2f;
    private const float RingLag = 0.1f;
    private const float OuterHitTime = 0.5f;
    private const float InnerHitTime = 1;
    private const float FlashTime = 0.35f;
    private const float HaloAlpha = 0.4f;

    private static readonly Color Green = Color.Hex(0x8cff5a);
    private static readonly Color Yellow = Color.Hex(0xffd83d);
    private static readonly Color Red = Color.Hex(0xff5d62);

    private readonly WorldSprite _halo = GridSprites.Make(
        GridSprites.Halo,
        new(1.7f),
        GridSprites.HaloOrder,
        additive: true
    );
    private readonly WorldSprite _outer = GridSprites.Make(GridSprites.Ring, new(OuterWidth), GridSprites.RingOrder);
    private readonly WorldSprite _inner = GridSprites.Make(GridSprites.Dot, new(InnerWidth), GridSprites.DotOrder);
    private readonly WorldSprite _glint = GridSprites.Make(
        GridSprites.Glint,
        new(InnerWidth),
        GridSprites.DotOrder + 5
    );
    private readonly WorldSprite _shards = GridSprites.Make(GridSprites.Shards, new(2), GridSprites.FlashOrder);
    private readonly WorldSprite _slash = GridSprites.Make(
        GridSprites.Slash,
        new(4.5f, 1.5f),
        GridSprites.FlashOrder + 1,
        additive: true
    );

    private AttackPointHitType? _hit;

    public AttackPointType PointType { get; private set; }
    public int Size { get; private set; }

    /// <summary>The box that its ring takes in the world.</summary>
    public Bounds Bounds => _outer.Bounds;

    /// <summary>How near the line must be for a hit; less while the point is still growing in.</summary>
    public float OuterBounds => OuterWidth / 2 * _outer.Scale.X * Scale.X;

    /// <summary>How near the line must be for a precise hit.</summary>
    public float InnerBounds => InnerWidth / 2 * _inner.Scale.X * Scale.X;

    protected Color Color =>
        PointType switch
        {
            AttackPointType.Energy => Yellow,
            AttackPointType.Health => Red,
            _ => Green,
        };

    /// <summary>Seconds since the point began to grow in, or since it was struck.</summary>
    protected float Age { get; private set; }

    public virtual void Hit(AttackPointHitType hitType, bool isHorizontalHit)
    {
        _hit = hitType;
        Age = 0;
        _slash.Rotation = new Vector3(0, 0, isHorizontalHit ? -90 : 0);
        _shards.Rotation = new Vector3(0, 0, Rng.Decor.Range(0f, 360f));
        Refresh();
    }

    /// <summary>Hands the point back to the pool.</summary>
    public void DestroyPoint() => SingletonPool.Instance.ToPool(this);

    protected void Initialize(AttackPointType type, int size, float delay)
    {
        PointType = type;
        Size = size;
        Age = -delay;
        _hit = null;
        _outer.Order = GridSprites.RingOrder - (int)type;
        _inner.Order = GridSprites.DotOrder - (int)type;
        Refresh();
    }

    protected override void Build() => AddRange(_halo, _outer, _inner.With(_glint), _shards, _slash);

    protected override void OnUpdate()
    {
        Age += Time.Delta;
        if (_hit is { } hit && Age >= (hit == AttackPointHitType.Inner ? InnerHitTime : OuterHitTime))
            DestroyPoint();
        else
            Refresh();
    }

    protected virtual void Refresh()
    {
        _shards.Visible = _hit != null && Age < FlashTime;
        _slash.Visible = _shards.Visible && _hit == AttackPointHitType.Inner;
        if (_hit is { } hit)
            ShowStruck(hit);
        else
            ShowGrowing();
    }

    private void ShowGrowing()
    {
        var ringAge = Age - RingLag;
        _inner.Scale = new Vector3(Grown(Age, overshoot: 1.1f, settleTime: 0.2f));
        _outer.Scale = new Vector3(Grown(ringAge, overshoot: 1.2f, settleTime: 0.1f));
        _halo.Scale = _outer.Scale;

        var ringAlpha = Ease.InQuad.At(ringAge / GrowTime);
        Paint(Ease.InQuad.At(Age / GrowTime), ringAlpha, ringAlpha * HaloAlpha);
    }

    private void ShowStruck(AttackPointHitType hit)
    {
        var isPrecise = hit == AttackPointHitType.Inner;
        var flash = Maths.Clamp01(Age / FlashTime);
        var spread = Ease.OutCubic.At(flash);
        var afterglow = isPrecise ? 0 : 0.25f * (1 - Ease.InQuad.At(Age / OuterHitTime));
        Paint(afterglow, afterglow, 1 - flash);

        _halo.Scale = new Vector3(1 + spread * (isPrecise ? 1 : 0.3f));
        _shards.Scale = new Vector3(0.5f + spread * (isPrecise ? 1 : 0.55f));
        _shards.Color = Color.WithAlpha(1 - flash * flash);
        _slash.Scale = new Vector3(0.6f + 0.4f * spread, 1 - flash, 1);
        _slash.Color = Color.Lerp(Color.White, Color, flash);
    }

    private void Paint(float dotAlpha, float ringAlpha, float haloAlpha)
    {
        _inner.Color = Color.WithAlpha(dotAlpha);
        _glint.Color = Color.White.WithAlpha(dotAlpha);
        _outer.Color = Color.WithAlpha(ringAlpha);
        _halo.Color = Color.WithAlpha(haloAlpha);
    }

    private static float Grown(float age, float overshoot, float settleTime) =>
        age < GrowTime
            ? float.Lerp(SpawnScale, overshoot, Maths.Clamp01(age / GrowTime))
            : float.Lerp(overshoot, 1, Ease.OutQuad.At((age - GrowTime) / settleTime));
}
