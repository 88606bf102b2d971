using Dimward.Content;

namespace Dimward.Tests.Content;

public class ArtLibraryTests
{
    // Nothing in the game waits for the warm-up, so a recipe that failed would end it unnoticed.
    [Fact]
    public Task Every_piece_of_art_can_be_made_side_by_side() => ArtLibrary.WarmUp();
}
