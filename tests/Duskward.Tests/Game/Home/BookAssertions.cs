using Duskward.Tools.Driving;

namespace Duskward.Tests.Game.Home;

/// <summary>Holds the numbers that the game shows against the backend's.</summary>
static class BookAssertions
{
    public static void AssertBooksAgree(this GameDriver game) =>
        Assert.Equal(Books.OfBackend(game), Books.OfClient(game));
}
