/*
 * Checks the mine's models without comparing pictures: that they have geometry of finite size,
 * that tunnel pieces neither overlap nor leave gaps, and that walls have no holes to a ray. Each
 * test opens its own TestGame and disposes of it on leaving. The first needs the game's static
 * data, so the game is created before the lists of models are built.
 */
namespace Vantorel.Tests;

public sealed class ModelTests
{
    [Fact]
    public void EverythingThatThePlayerCanMeetOrHoldHasASoundModel()
    {
        using var game = TestGame.Blank();
        var data = Game.StaticData;
        var tiers = Enumerable.Range(1, data.Tiers.Count).ToList();
        var leagues = Enumerable.Range(1, 12).ToList();
        Node3D[] models =
        [
            .. tiers.Select(EnvironmentTile.ForTier),
            .. tiers.Select(tier => new BossModel(tier)),
            .. leagues.Select(EnvironmentTile.ForLeague),
            .. leagues.Select(WallModel.ForLeague),
            .. Looks.Ores.Keys.Select(WallModel.ForOre),
            .. data.Pickaxes.Select(pickaxe => new PickaxeModel(pickaxe.Id)),
            .. data.Torches.Select(torch => new TorchModel(torch.Id)),
            .. data.Monsters.Select(monster => Skinned(monster.Type, monster.Id)),
        ];

        foreach (var (index, model) in models.Index())
        {
            // Each mesh is reduced to the diagonal of its bounds. An empty mesh gives 0, and a NaN
            // or infinite corner makes the length non-finite, so one number serves both checks.
            var meshes = model.FindAll<MeshRenderer>().ConvertAll(part => part.Mesh.Bounds.Size.Length());
            Assert.True(meshes.Exists(size => size > 0), $"{model.Name} {index} is empty");
            Assert.True(meshes.TrueForAll(float.IsFinite), $"{model.Name} {index} has a corner that is nowhere");
        }
    }

    [Fact]
    public void TheTunnelGoesOnBeyondTheLastTileAndIsNeverDrawnTwice()
    {
        using var game = TestGame.Empty();
        // Tiles are added out of order, at 0, 2 and 1, so the outcome can't depend on the last one
        // added being the furthest.
        foreach (var section in (int[])[0, 2, 1])
        {
            game.Add(EnvironmentTile.ForTier(1)).Position = new(0, 0, section * 5.7f);
            game.Step();
        }

        var lengths = game
            .Stage.Root.FindAll<MeshRenderer>()
            .Where(part => part.Material.Blend == Blend.Solid)
            .Select(part => (int)MathF.Round(part.WorldPosition.Z / 5.7f));

        // Three tiles must give six solid pieces: 0 to 2 under the tiles and 3 to 5 beyond them. A
        // piece drawn twice would repeat a number and break the equality.
        Assert.Equal([0, 1, 2, 3, 4, 5], lengths.Order());
    }

    [Fact]
    public void ARayThroughAnyPlaceOfTheGridMeetsTheWallInsideItsTexture()
    {
        using var game = TestGame.Empty();
        foreach (
            var wall in (WallModel[])
                [WallModel.ForOre("copper_ore"), WallModel.ForOre("tin_ore"), WallModel.ForLeague(1)]
        )
            for (var x = -3f; x <= 3; x += 0.75f)
            for (var y = -2.6f; y <= 2.6f; y += 0.65f)
            {
                Assert.True(
                    wall.Body.Raycast(new(new(x, y, -5), Vector3.UnitZ), 20, out var hit),
                    $"A hole at {x}, {y}"
                );
                Assert.True(Rect.Unit.Contains(hit.Uv));
            }
    }

    private static MonsterModel Skinned(MonsterType type, string id)
    {
        var model = MonsterModel.Of(type);
        model.SetSkin(id);
        return model;
    }
}
