/*
 * Tags a world shape so code can tell which geometry fields apply.
 */
namespace Strikepoint.Engine;

internal enum ShapeKind : byte { Sphere, Capsule, Box, Terrain }
