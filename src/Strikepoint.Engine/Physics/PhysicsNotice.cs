namespace Strikepoint.Engine;

/// <summary>A notice waiting to be delivered after the step.</summary>
internal readonly record struct PhysicsNotice(PhysicsNoticeKind Kind, ColliderPair Pair);
