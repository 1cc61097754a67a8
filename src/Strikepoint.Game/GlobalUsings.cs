global using System.Collections;
global using System.Numerics;
global using Strikepoint.Engine;
global using Color = Strikepoint.Engine.Color;
global using Random = Strikepoint.Engine.Random;
