/*
 * Checks that an icon ad holder puts a child named HouseIconAd into its own object while active,
 * moves that child only for an animated type, and removes it on deactivation.
 */
using Strikepoint.Engine;

public class IconAdHolderTests
{
    [Theory]
    [InlineData(HouseIconAnimation.none, false)]
    [InlineData(HouseIconAnimation.pulse, true)]
    [InlineData(HouseIconAnimation.shake, false)]
    public void Shows_an_icon_in_its_object_while_enabled(HouseIconAnimation animation, bool infinite)
    {
        using var w = new AdWorld(memoryMb: 512);
        var go = RectTransform.CreateObject("IconSlot", null, active: false);
        var holder = go.AddComponent<IconAdHolder>();
        holder.animationType = animation;
        holder.isAnimationInfinite = infinite;
        go.SetActive(true);
        // The pose is read once, 0.4 s in, so each animated row must be away from its rest scale
        // or rotation at that moment.
        w.rt.Advance(0.4f);
        var icon = go.transform.Find("HouseIconAd")!;
        bool moved = icon.localScale != System.Numerics.Vector3.One || icon.localRotation != System.Numerics.Quaternion.Identity;
        Assert.Equal(animation != HouseIconAnimation.none, moved);

        go.SetActive(false);
        // Gives the removal one frame to take effect before the child is looked up.
        w.rt.Tick(1 / 60f);

        Assert.Null(go.transform.Find("HouseIconAd"));
        Assert.Equal(0, w.Agent.IconAdCount);
    }
}
