global using Duskward.Engine;
global using Duskward.Engine.Drawing;
global using Xna = Microsoft.Xna.Framework;
