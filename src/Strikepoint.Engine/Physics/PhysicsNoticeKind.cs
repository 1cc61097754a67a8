/*
 * Orders notice kinds by value, which Deliver follows pass by pass.
 */
namespace Strikepoint.Engine;

internal enum PhysicsNoticeKind : byte { Exit, Enter, Stay, CollisionEnter }
