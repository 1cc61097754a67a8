/*
 * Checks the weapon geometry: each armed type has a valid mesh unlike the others, and a built
 * model hangs under the hand with its muzzle at the front end. Build returns the muzzle, so the
 * second test climbs from there to the model and then to the hand.
 */
using System.Numerics;
using Strikepoint.Engine;

public sealed class WeaponMeshesTests : IDisposable
{
    readonly Runtime rt = new();

    public void Dispose() => rt.Dispose();

    static IEnumerable<WeaponType> Armed => Enum.GetValues<WeaponType>().Where(w => w != WeaponType.Unarmed);

    [Fact]
    public void Every_weapon_has_a_sound_mesh_of_its_own_shape()
    {
        // A shape is its vertex count plus its half length in Z in thousandths. Add returns false
        // on a repeat, so two weapons clash only when both numbers agree.
        var shapes = new HashSet<(int, int)>();
        foreach (var type in Armed)
        {
            var mesh = WeaponMeshes.Mesh(type);
            Assert.Null(mesh.Validate());
            Assert.True(mesh.vertexCount > 0 && mesh.vertexCount < 65535, $"{type}: {mesh}");
            Assert.True(shapes.Add((mesh.vertexCount, (int)(mesh.boundsExtents.Z * 1000))), $"{type} looks like another weapon");
        }
        Assert.Equal(0, WeaponMeshes.Mesh(WeaponType.Unarmed).vertexCount);
    }

    [Theory]
    [InlineData(WeaponType.DesertEagle)]
    [InlineData(WeaponType.AK47)]
    [InlineData(WeaponType.Sniper)]
    [InlineData(WeaponType.Grenade)]
    public void A_built_model_points_forward_from_the_grip_with_its_muzzle_at_the_barrel_end(WeaponType type)
    {
        var hand = new GameObject("Hand");
        var muzzle = WeaponMeshes.Build(type, hand.transform);

        var model = muzzle.parent!;
        Assert.Same(hand.transform, model.parent);
        var mesh = model.gameObject.GetComponent<MeshRenderer>()!.mesh!;
        // The far end in +Z, the direction in which a weapon points.
        float front = mesh.boundsCenter.Z + mesh.boundsExtents.Z;
        Assert.InRange(muzzle.localPosition.Z, front - 0.02f, front + 0.02f);
        Assert.Equal(WeaponMeshes.Length(type), muzzle.localPosition.Z);
        Assert.True(mesh.boundsCenter.Z - mesh.boundsExtents.Z < 0.05f, "the grip sits near the origin");
        Assert.Same(WeaponMeshes.Material, model.gameObject.GetComponent<MeshRenderer>()!.sharedMaterial);
    }
}
