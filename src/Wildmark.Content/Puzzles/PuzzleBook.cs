/*
 * Holds the puzzles as text drawings, in the order in which they are played. The list is built
 * once, when the class is first used, and it only stores: PuzzleLevel.Build hands a record's Map
 * to TowerPlan, and the stonework, pins and pieces are then made from that plan. The winning order
 * is written nowhere but in the drawing, since Puzzle.Solution gathers the digits of the map and
 * sorts them. Mistake, by contrast, is plain text, so renumbering or moving pins means rewriting
 * it by hand. Hint, losing order and map therefore change together.
 */
namespace Wildmark.Content.Puzzles;

/// <summary>The puzzles in the order of play: each danger by itself first, then together.</summary>
public static class PuzzleBook
{
    /// <summary>
    /// Lines of a map alternate between edges and chambers, so two storeys take five lines and four
    /// take nine. Each line has 13 characters, with walls and side pins in columns 0, 4, 8 and 12.
    /// The closing quotes set how much indentation is stripped, so they stay level with the map. A
    /// map that shows 3, 2, 1 and 4 from top to bottom still has the Solution 1234, while its
    /// Mistake, 213, pulls 2 first. A digit comes once in a map, as it also names the pin's entity.
    /// Interior.Torches needs a hunter in every map, since First throws without one.
    /// </summary>
    public static IReadOnlyList<Puzzle> All { get; } =
    [
        new("Pull the pin to bring the hunter to the guide.", Mistake: null, """
            +---+---+---+
            | H>    | # |
            +-1-+---+---+
            |        <G |
            +---+---+---+
            """),
        new("Some pins are better left where they are.", Mistake: "x", """
            +---+---+---+
            | H>| # | B |
            +-1-+---+-x-+
            |       2<G |
            +---+---+---+
            """),
        new("A bomb breaks a boulder. Clear the way first.", Mistake: "2", """
            +---+---+---+
            | H>| B | # |
            +-2-+-1-+---+
            |     R  <G |
            +---+---+---+
            """),
        new("A blast puts out a fire.", Mistake: "2", """
            +---+---+---+
            | H>| # | # |
            +-2-+---+---+
            | B | # | R |
            +-1-+---+-x-+
            | F      <G |
            +---+---+---+
            """),
        new("A wolf charges at whoever it sees.", Mistake: "3", """
            +---+---+---+
            | R | # | # |
            +-1-+---+---+
            |   | H>| B |
            +   +-2-+-x-+
            | W>    3<G |
            +---+---+---+
            """),
        new("Beasts never watch their step. With no pin left, the hunter walks.", Mistake: "2", """
            +---+---+---+
            | U>2    <H |
            +---+-1-+-3-+
            | # | F |   |
            +---+---+   +
            |           |
            +   +---+---+
            |        <G |
            +---+---+---+
            """),
        new("A spider waits. Drop something on it.", Mistake: "32", """
            +---+---+---+
            | B | # |<H |
            +-x-+---+-3-+
            |   | # | R |
            +   +---+-1-+
            | G>2     S |
            +---+---+---+
            """),
        new("The crossbow has only one arrow.", Mistake: "2", """
            +---+---+---+
            | H>|<W | # |
            +-2-+-1-+---+
            |        <A |
            +-3-+---+---+
            |        <G |
            +---+---+---+
            """),
        new("The cannon fires once, even at a spider.", Mistake: "2", """
            +---+---+---+
            | # | # | B |
            +---+---+-x-+
            | # | H>|   |
            +---+-2-+   +
            | C>1 S 3<G |
            +---+---+---+
            """),
        new("These flames come and go. Time it well.", Mistake: "2", """
            +---+---+---+
            | H>| # | # |
            +-2-+---+---+
            | B | # | # |
            +-1-+---+---+
            | R   J 3<G |
            +---+---+---+
            """),
        new("Beasts eat spiders.", Mistake: "213", """
            +---+---+---+
            | H>| R | # |
            +-3-+-2-+---+
            | S     1<T |
            +-4-+---+---+
            |        <G |
            +---+---+---+
            """),
        new("A gun cannot see through a boulder.", Mistake: "2", """
            +---+---+---+
            | # | R |<H |
            +---+-1-+-2-+
            | C>        |
            +---+---+   +
            | R | # |   |
            +-x-+---+   +
            | G>        |
            +---+---+---+
            """),
        new("Let the fire do its work before you put it out.", Mistake: "21", """
            +---+---+---+
            | # | B | # |
            +---+-2-+---+
            | L>1 F  <H |
            +-3-+---+---+
            |        <G |
            +---+---+---+
            """),
        new("Give each gun something else to shoot at.", Mistake: "134", """
            +---+---+---+
            | # | U>|<H |
            +---+-1-+-3-+
            | A>        |
            +---+---+-4-+
            | C>2     S |
            +---+---+-5-+
            | G>        |
            +---+---+---+
            """),
        new("They both have a way down. Make it safe.", Mistake: "43", """
            +---+---+---+
            | G>| # |<H |
            +-4-+---+-5-+
            |   | R | B |
            +   +-1-+-2-+
            |   3<T   F |
            +---+---+---+
            """),
        new("Everything you have learnt, from the top.", Mistake: "1245", """
            +---+---+---+
            | H>| R | # |
            +-4-+-2-+---+
            | S     1<L |
            +-5-+---+---+
            | B | # | R |
            +-3-+---+-x-+
            | F   J 6<G |
            +---+---+---+
            """),
    ];
}
