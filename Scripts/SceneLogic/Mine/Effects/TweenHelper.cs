/*
 * Shakes the camera or a struck node with fixed strengths, times and frequencies. Shake is where
 * these paths meet: it finishes the node's running tweens before it starts its own, so on one node
 * the latest shake wins. ShakeWall can ask for several in a single call, which makes their order
 * matter.
 */
namespace Vantorel.Deepward;

/// <summary>The shakes that give hits and crashes their weight.</summary>
public static class TweenHelper
{
    private const float NudgeDepth = 0.2f;

    public static void MonsterStrikeShake(Camera camera) => Shake(camera, new Vector3(1, 1, 0), 0.4f, 10);

    public static void ShakeWallCrash(Camera camera) => Shake(camera, new Vector3(0.11f), 0.3f, 20);

    /// <summary>A plain hit nudges the block, a critical one shakes it; many points and explosions shake the camera.</summary>
    /// <param name="multiply">How many points the click struck.</param>
    public static void ShakeWall(
        Camera camera,
        Node3D item,
        AttackDamageType damageType,
        bool critical,
        int multiply = 0
    )
    {
        if (critical)
            Shake(item, new Vector3(0.3f), 0.3f, 25);

        var (strength, frequency) = multiply switch
        {
            >= 6 => (0.2f, 25),
            5 => (0.16f, 20),
            4 => (0.11f, 20),
            3 => (0.06f, 20),
            _ => (0, 0),
        };
        if (strength > 0)
            Shake(camera, new Vector3(strength), 0.3f, frequency);

        // Comes after the point-count shake and replaces it on the camera: six points with Item
        // damage end in the 0.4 shake, not the 0.2 one.
        switch (damageType)
        {
            case AttackDamageType.Item:
                Shake(camera, new Vector3(0.4f), 0.6f, 20);
                break;
            case AttackDamageType.FireAbility:
                Shake(camera, new Vector3(0.2f), 0.4f, 20);
                break;
            case AttackDamageType.Pickaxe when !critical && strength == 0:
                item.KillTweens(complete: true);
                item.MoveZTo(NudgeDepth, 0.05f).Eased(Ease.Linear).Yoyo(2);
                break;
        }
    }

    private static void Shake(Node3D node, Vector3 strength, float seconds, float frequency)
    {
        // Completing the old tweens puts the node at their end position; stopped halfway, it would
        // stay displaced and the new shake would start from there.
        node.KillTweens(complete: true);
        node.ShakePosition(strength, seconds, frequency);
    }
}
