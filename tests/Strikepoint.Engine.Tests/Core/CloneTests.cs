/*
 * Checks that instantiating a live object gives an independent copy. Linker holds the kinds of
 * field that cloning must treat differently: references into the copied tree, a reference out of
 * it, and a mutable list.
 */
using System.Numerics;
using Strikepoint.Engine;

namespace Strikepoint.Engine.Tests;

public class CloneTests : IDisposable
{
    readonly Runtime rt = new();
    public void Dispose() => rt.Dispose();

    sealed class Linker : Behaviour
    {
        public GameObject? target;
        public Transform[] points = Array.Empty<Transform>();
        public List<int> numbers = new();
        public int awakes;
        protected override void Awake() => awakes++;
    }

    [Fact]
    public void A_copy_of_a_live_object_points_into_itself_and_shares_nothing_mutable()
    {
        var outside = new GameObject("outside");
        var original = new GameObject("car");
        var wheel = new GameObject("wheel", original.transform);
        // The object is active, so Awake runs inside this call and the counter already stands at 1
        // when the copy is made.
        var link = original.AddComponent<Linker>();
        link.target = wheel;
        // One element lies inside the car and must be redirected to the copy's own wheel; the
        // other lies outside and must still point at the same object.
        link.points = new[] { wheel.transform, outside.transform };
        link.numbers.Add(1);

        var copy = EngineObject.Instantiate(original, new Vector3(5, 0, 0), Quaternion.Identity);
        var copyLink = copy.GetComponent<Linker>()!;

        Assert.NotSame(link, copyLink);
        Assert.Same(copy.transform.Find("wheel")!.gameObject, copyLink.target);
        Assert.Same(copy.transform.GetChild(0), copyLink.points[0]);
        Assert.Same(outside.transform, copyLink.points[1]);
        // Adding to the copy's list shows whether the two share it: the original must still hold
        // one number.
        copyLink.numbers.Add(2);
        Assert.Single(link.numbers);
        Assert.Equal(link.awakes + 1, copyLink.awakes); // copied counter, then its own Awake once
        Assert.Equal(new Vector3(5, 0, 0), copy.transform.position);
    }
}
