/*
 * Builds a round stone and switches its one collider between solid and trigger. Pressed adds up
 * the player's contact time and then opens the stone. Released makes it solid again when he
 * leaves.
 */
using Duskward.Game.Battle;

namespace Duskward.Game.Monsters;

/// <summary>A solid obstacle that lets the hero through once he has been pressed against it for a while.</summary>
public sealed class CheckPlayerStuck(Collider collider) : Component
{
    const float TimeCheck = 1;
    const float Radius = .8f;

    float _timePressed;

    public static Node Build(Vector2 position)
    {
        var stone = new Node("Obstacle") { LocalPosition = position };
        var collider = new CircleCollider(Radius) { Layer = Layer.Terrain };
        return stone
            .Having(
                new SpriteRenderer("standing_stone")
                {
                    SortingLayer = SortLayer.Figures,
                    SortAnchor = stone,
                    SortDrop = Radius / 2,
                }
            )
            .Having(collider)
            .Having(new CheckPlayerStuck(collider));
    }

    protected override void OnCreate()
    {
        collider.CollisionStay += Pressed;
        collider.CollisionExit += Released;
        // An open stone is a trigger, so his leaving arrives as TriggerExit; without this handler
        // it could stay open.
        collider.TriggerExit += Released;
    }

    void Pressed(Collider other)
    {
        // The tag is tested first, so other bodies add no time. Separate touches add up, as only
        // opening resets the sum: 0.6 s and then 0.5 s open the stone.
        if (other.Node.Tag != Tag.Player || (_timePressed += Time.Delta) <= TimeCheck)
            return;
        _timePressed = 0;
        collider.IsTrigger = true;
    }

    void Released(Collider other)
    {
        if (other.Node.Tag == Tag.Player && collider.IsTrigger)
            collider.IsTrigger = false;
    }
}
