global using Engine;
global using Object = Engine.Object;
global using Random = Engine.Random;
global using Color = Engine.Color;
global using Vector2 = Engine.Vector2;
global using Vector3 = Engine.Vector3;
