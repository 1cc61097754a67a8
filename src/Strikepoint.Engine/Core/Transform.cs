/*
 * Stores an object's pose as local values and derives the world pose on demand through the chain
 * of parents. Setters write the local fields, converting world values through the parent first,
 * and end in MarkDirty, which flags the object and its subtree. World getters go through
 * EnsureWorld, which refreshes the ancestors and then this object. The parent link and the sibling
 * list (the parent's children, or the scene's roots when there is no parent) have to change
 * together, and SetParent does that. Code that reads worldPos, worldRot or worldScl directly must
 * call EnsureWorld beforehand.
 */
using System.Numerics;

namespace Strikepoint.Engine;

/// <summary>
/// Selects whether Rotate and Translate read their argument along the world axes or along the
/// object's own axes.
/// </summary>
public enum Space { World, Self }

/// <summary>
/// Position, rotation and scale of an object, relative to its parent. World values are cached
/// and recomputed when the object or an ancestor moves.
/// </summary>
public class Transform : Component
{
    Vector3 localPos;
    Quaternion localRot = Quaternion.Identity;
    Vector3 localScl = Vector3.One;
    /// <summary>
    /// Cache of the world pose, valid while dirty is false; EnsureWorld fills all three values
    /// together.
    /// </summary>
    Vector3 worldPos;
    Quaternion worldRot = Quaternion.Identity;
    Vector3 worldScl = Vector3.One;
    /// <summary>
    /// While this is true the whole subtree is dirty too, and a clean object has clean ancestors.
    /// MarkDirty relies on this to stop early.
    /// </summary>
    bool dirty = true;
    Transform? parentTransform;
    internal List<Transform> children = new();

    /// <summary>Set whenever the pose changes; cleared by whoever reads it (renderers, physics).</summary>
    public bool hasChanged { get; set; } = true;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Assigning these marks the subtree dirty and computes nothing, so several writes in a row
    /// cost one recomputation at the next world read.
    /// </summary>
    public Vector3 localPosition { get => localPos; set { localPos = value; MarkDirty(); } }
    /// <summary>
    /// Normalized because world rotations are products of local ones, and a length other than 1
    /// would grow or shrink down the hierarchy.
    /// </summary>
    public Quaternion localRotation { get => localRot; set { localRot = Quaternion.Normalize(value); MarkDirty(); } }
    public Vector3 localScale { get => localScl; set { localScl = value; MarkDirty(); } }
    /// <summary>
    /// Rebuilt from the quaternion on reading, so a value may come back in another form: -90 about
    /// y reads as about 270.
    /// </summary>
    public Vector3 localEulerAngles { get => localRot.EulerAngles; set => localRotation = Quaternion.Euler(value); }

    public Vector3 position
    {
        get { EnsureWorld(); return worldPos; }
        set
        {
            if (parentTransform is null) { localPosition = value; return; }
            parentTransform.EnsureWorld();
            // Undoes the parent's translation, rotation and scale in the reverse order of
            // EnsureWorld. With an unrotated parent at x = 10 and scale 2, world x = 14 gives 14 -
            // 10 = 4, then 4 / 2 = 2 as local x.
            var p = Vector3.Transform(value - parentTransform.worldPos, Quaternion.Inverse(parentTransform.worldRot));
            localPosition = Divide(p, parentTransform.worldScl);
        }
    }

    public Quaternion rotation
    {
        get { EnsureWorld(); return worldRot; }
        set
        {
            if (parentTransform is null) { localRotation = value; return; }
            // The right-hand factor of a quaternion product acts first, so world = parent * local
            // and local = inverse(parent) * world.
            localRotation = Quaternion.Inverse(parentTransform.rotation) * value;
        }
    }

    public Vector3 eulerAngles { get => rotation.EulerAngles; set => rotation = Quaternion.Euler(value); }
    public Vector3 lossyScale { get { EnsureWorld(); return worldScl; } }

    /// <summary>
    /// Setting forward keeps +Y as near world up as it can, whereas right and up take the shortest
    /// turn from the world axis and leave the roll to that turn.
    /// </summary>
    public Vector3 forward { get => Vector3.Transform(Vector3.UnitZ, rotation); set => rotation = Quaternion.LookRotation(value, Vector3.UnitY); }
    public Vector3 right { get => Vector3.Transform(Vector3.UnitX, rotation); set => rotation = Quaternion.FromToRotation(Vector3.UnitX, value); }
    public Vector3 up { get => Vector3.Transform(Vector3.UnitY, rotation); set => rotation = Quaternion.FromToRotation(Vector3.UnitY, value); }

    /// <summary>Local-to-world matrix (row-vector convention: scale, then rotation, then translation).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return Matrix4x4.CreateScale(worldScl) * Matrix4x4.CreateFromQuaternion(worldRot) * Matrix4x4.CreateTranslation(worldPos);
        }
    }

    public void SetPositionAndRotation(Vector3 pos, Quaternion rot) { position = pos; rotation = rot; }
    public void SetLocalPositionAndRotation(Vector3 pos, Quaternion rot) { localPos = pos; localRot = Quaternion.Normalize(rot); MarkDirty(); }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>Moves this object under <paramref name="newParent"/>; with worldPositionStays its world pose is kept.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        // Returns before any list is touched, so setting the same parent again keeps the sibling
        // position.
        if (newParent == parentTransform) return;
        // Walks up from the new parent, itself included, and throws before anything has changed. A
        // cycle would make root and EnsureWorld run without end.
        for (var p = newParent; p is not null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant");
        Vector3 wp = default; Quaternion wr = default; Vector3 ws = default;
        // The world pose has to be read while the old parent is still linked, since the getters
        // resolve through it.
        if (worldPositionStays) { wp = position; wr = rotation; ws = lossyScale; }
        var go = gameObject;
        if (parentTransform is null) go.scene.roots.Remove(go);
        else parentTransform.children.Remove(this);
        parentTransform = null;
        if (newParent is not null)
        {
            AttachTo(newParent);
            // The scene changes after the object has left the old scene's roots, because that
            // removal looks the list up through go.scene.
            if (go.scene != newParent.gameObject.scene) go.SetSceneRecursive(newParent.gameObject.scene);
        }
        else go.scene.roots.Add(go);
        // The local values now hang from another parent, so the cached world pose of the subtree
        // is stale even if no local value changes.
        MarkDirty();
        if (worldPositionStays)
        {
            position = wp;
            rotation = wr;
            // A world scale of 1 under a parent of scale 2 becomes a local 0.5. On an axis where
            // the parent's scale is 0 the result is 0, and the old world scale cannot be kept
            // there.
            if (parentTransform is not null) localScale = Divide(ws, parentTransform.lossyScale);
            else localScale = ws;
        }
        // Runs last, when the parent link, the sibling lists and the scene agree.
        Runtime.Current.RefreshHierarchyActive(go);
    }

    /// <summary>
    /// Links to the parent without removing the object from an earlier list or from the scene's
    /// roots; the caller must have done that.
    /// </summary>
    internal void AttachTo(Transform p)
    {
        parentTransform = p;
        p.children.Add(this);
        MarkDirty();
    }

    internal void DetachFromParentForDestroy()
    {
        if (parentTransform is not null) parentTransform.children.Remove(this);
        else gameObject.scene.roots.Remove(gameObject);
        parentTransform = null;
    }

    public int GetSiblingIndex() => parentTransform is null ? gameObject.scene.roots.IndexOf(gameObject) : parentTransform.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null)
        {
            var roots = gameObject.scene.roots;
            roots.Remove(gameObject);
            // The bound is read after the removal, so the largest index means the end. In A, B, C,
            // moving A to 2 leaves B, C and inserts at 2, giving B, C, A.
            roots.Insert(Math.Clamp(index, 0, roots.Count), gameObject);
            return;
        }
        var list = parentTransform.children;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children) if (c.gameObject.name == part) { next = c; break; }
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// True for the object itself as well as for its ancestors.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform) if (t == other) return true;
        return false;
    }

    public void DetachChildren()
    {
        // Iterates over a copy, since SetParent removes the child from this list during the loop.
        foreach (var c in children.ToArray()) c.SetParent(null, true);
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);
    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        var dir = target - position;
        // A target closer than about 1e-6 units gives no usable direction, so the rotation is left
        // as it is.
        if (dir.LengthSquared() > 1e-12f) rotation = Quaternion.LookRotation(dir, worldUp);
    }
    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var q = Quaternion.Euler(eulers);
        // The new turn is the right-hand factor and acts first, about the object's own axes. In
        // the world branch it is on the left and acts last, about the world axes.
        if (relativeTo == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space relativeTo = Space.Self) => Rotate(new Vector3(x, y, z), relativeTo);

    public void Rotate(Vector3 axis, float angle, Space relativeTo = Space.Self)
    {
        if (relativeTo == Space.Self) localRotation = localRot * Quaternion.AngleAxis(angle, axis);
        else rotation = Quaternion.AngleAxis(angle, axis) * rotation;
    }

    /// <summary>Turns this object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var q = Quaternion.AngleAxis(angle, axis);
        // Swings the offset from the point, then the next step turns the object by the same angle.
        // About the origin and +Y, 90 degrees takes (0, 0, 1) to (1, 0, 0).
        position = point + Vector3.Transform(position - point, q);
        rotation = q * rotation;
    }

    public void Translate(Vector3 translation, Space relativeTo = Space.Self)
    {
        // TransformDirection leaves scale out, so the distance moved equals the length of the
        // translation however large the object is.
        if (relativeTo == Space.Self) position += TransformDirection(translation);
        else position += translation;
    }

    public void Translate(float x, float y, float z, Space relativeTo = Space.Self) => Translate(new Vector3(x, y, z), relativeTo);

    public void Translate(Vector3 translation, Transform? relativeTo)
    {
        if (relativeTo is null) position += translation;
        else position += relativeTo.TransformDirection(translation);
    }

    /// <summary>
    /// Maps local to world with scale, rotation and translation, so a child's localPosition passed
    /// to its parent's TransformPoint gives the child's position. The Vector variants leave out
    /// translation, and the Direction variants leave out scale too.
    /// </summary>
    public Vector3 TransformPoint(Vector3 p) { EnsureWorld(); return worldPos + Vector3.Transform(p * worldScl, worldRot); }
    public Vector3 InverseTransformPoint(Vector3 p) { EnsureWorld(); return Divide(Vector3.Transform(p - worldPos, Quaternion.Inverse(worldRot)), worldScl); }
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);
    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 v) { EnsureWorld(); return Vector3.Transform(v * worldScl, worldRot); }
    public Vector3 InverseTransformVector(Vector3 v) { EnsureWorld(); return Divide(Vector3.Transform(v, Quaternion.Inverse(worldRot)), worldScl); }

    void MarkDirty()
    {
        hasChanged = true;
        // The subtree of a dirty object is dirty already, so repeated writes stop here instead of
        // walking it again.
        if (dirty) return;
        dirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    void EnsureWorld()
    {
        if (!dirty) return;
        if (parentTransform is null)
        {
            worldPos = localPos;
            worldRot = localRot;
            worldScl = localScl;
        }
        else
        {
            var p = parentTransform;
            // The parent's cache must be current before it is combined below; the recursion ends
            // at a clean ancestor or at the root.
            p.EnsureWorld();
            worldRot = p.worldRot * localRot;
            // The parent's scale stretches the local offset before the parent's rotation turns it:
            // parent x = 10, scale 2 and local x = 2 give 14.
            worldPos = p.worldPos + Vector3.Transform(p.worldScl * localPos, p.worldRot);
            worldScl = p.worldScl * localScl;
        }
        dirty = false;
    }

    /// <summary>
    /// Divides per axis and returns 0 where the scale is 0, so a flattened axis yields no infinity
    /// or NaN.
    /// </summary>
    static Vector3 Divide(Vector3 v, Vector3 s) =>
        new(s.X == 0 ? 0 : v.X / s.X, s.Y == 0 ? 0 : v.Y / s.Y, s.Z == 0 ? 0 : v.Z / s.Z);

    internal void ResetCloneState()
    {
        // Assigns a new list instead of clearing the present one, so another holder of that list
        // keeps its entries. The local pose stays, and the world pose is recomputed at the next
        // read.
        children = new();
        parentTransform = null;
        dirty = true;
    }
}
