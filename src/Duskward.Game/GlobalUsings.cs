global using System.Numerics;
global using Duskward.Engine;
global using Duskward.Engine.Audio;
global using Duskward.Engine.Platform;
