// PENDING
namespace Duskward.Engine.Drawing;

public interface IDrawPass
{
    int Order { get; }

    void Draw(DrawList list);
}
