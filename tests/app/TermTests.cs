/*
 * Checks the Vietnamese wording across the game, using the English texts as keys into a table's
 * Localization. A test opens a table, sets the language and then looks texts up; the language has
 * to be set first, since a lookup answers in the current one. Some tests go through every key that
 * Keys reads from the embedded texts.csv resources, and others through the labels that a table or
 * one of its panels shows.
 */
using System.Text.RegularExpressions;

namespace Omnideck.Tests.App;

/// <summary>In Vietnamese a thing that the felt, the rules and the panels all name reads one way in each of them.</summary>
public sealed class TermTests : TableTest
{
    /// <summary>
    /// The first string is the term's own key, and the rest are keys of texts that have to contain
    /// its translation.
    /// </summary>
    [Theory]
    [InlineData("Blind", "BLIND", "BLIND PAYS, IF YOU WIN", "Blind Win +{0}", "Place an ante; an equal blind goes with it. You may add a trips bet of up to the ante.")]
    [InlineData("Trips", "TRIPS", "TRIPS PAYS", "No trips", "Trips Win +{0}", "The blind pays only when you beat the dealer. Trips pays on your own hand, even if you lose or fold.")]
    [InlineData("Triple", "ANY TRIPLE", "TRIPLE 180:1", "Any triple", "A chosen triple", "A triple does not void Small, Big, Odd or Even, and it also wins its double. Totals of 3 and 18 are neither Small nor Big.")]
    [InlineData("Start cards", "START CARDS OF A SUIT", "Start cards of the suit", "Deal turns up seven start cards. The more of them a suit has, the fewer are left to move it and the more it pays.")]
    [InlineData("Hong Kong Poker", "HONG KONG POKER", "One Down, Three Up, One Down - Hong Kong Poker", "In Hong Kong Poker the fifth card is dealt face down; in Mexican Stud it is face up. Your own hidden cards are dimmed.")]
    [InlineData("Mexican Stud", "MEXICAN STUD", "One Down, Four Up - Mexican Stud", "In Hong Kong Poker the fifth card is dealt face down; in Mexican Stud it is face up. Your own hidden cards are dimmed.")]
    [InlineData("Pair plus", "PAIR PLUS", "No pair plus", "Pair plus and ante bonus", "Place an ante, and choose whether to add a pair plus bet of the same size.")]
    [InlineData("War", "WAR", "WAR PAYS 1 TO 1", "War won", "On a tie, surrender and get half of your ante back, or go to war by raising one more ante.")]
    [InlineData("Shuffle", "The dealer draws to 17, but no further than five cards. Under House rules you choose whether a soft 17 is hit, the number of decks and when they are shuffled.")]
    [InlineData("Pay table", "See pays", "Three of a kind on a line pay as the pay table shows.", "The pay table shows both factors for every face-up card: x1.7 either way on a seven, from x1.1 for the safest guess up to x10.7 for the boldest.")]
    public void ATermReadsTheSameOnTheFeltInTheRulesAndInThePanels(string term, params string[] naming)
    {
        var texts = Open().Run.Localization;
        texts.Language = ConstantDefine.VietnameseLanguageName;
        var said = texts[term];

        // A term left in English would prove nothing, since it could be found in texts that were
        // left in English as well.
        Assert.NotEqual(term, said);
        // Felt labels are in capitals and sentences are not, so both sides are raised to upper
        // case before the ordinal comparison.
        Assert.All(naming, key => Assert.True(texts[key].ToUpperInvariant().Contains(said.ToUpperInvariant(), StringComparison.Ordinal), $"\"{texts[key]}\" does not say \"{said}\"."));
    }

    [Fact]
    public void EveryTermThatATextNamesIsWritten()
    {
        var texts = Open().Run.Localization;
        texts.Language = ConstantDefine.VietnameseLanguageName;

        // An opening bracket in a finished text is taken as the sign of a term that was not filled
        // in.
        Assert.All(Keys(), key => Assert.DoesNotContain("[", texts[key], StringComparison.Ordinal));
    }

    /// <summary>"Bộ bài" is the deck; a hand is "tay bài", as the rules' hand columns head it.</summary>
    [Fact]
    public void TheDeckAndAHandAreNamedApart()
    {
        var texts = Open().Run.Localization;
        texts.Language = ConstantDefine.VietnameseLanguageName;

        // Starts from the Vietnamese and checks the English: wherever the translation says "bộ
        // bài", the key must have deck, decks or shoe as a whole word. A key that speaks of a hand
        // therefore fails.
        Assert.All(
            Keys().Where(key => texts[key].Contains("bộ bài", StringComparison.OrdinalIgnoreCase)),
            key => Assert.Matches(new Regex(@"\b(deck|decks|shoe)\b", RegexOptions.IgnoreCase), key));
    }

    /// <summary>
    /// Odds in words read "1 ăn 18" wherever they are written: in the felt's sentences, the pay tables and panels, and the rules.
    /// Only a felt's printed figures, as "31:1", stay figures.
    /// </summary>
    [Theory]
    [InlineData(GameType.BLACKJACK)]
    [InlineData(GameType.CARIBEAN_POKER)]
    [InlineData(GameType.RED_DOG)]
    [InlineData(GameType.CARIBBEAN_BLACKJACK)]
    public void OddsAreWrittenOneWay(GameType game)
    {
        var table = Open(game);
        var texts = table.Run.Localization;
        texts.Language = ConstantDefine.VietnameseLanguageName;
        // The felt is read before Rules is clicked, so the last assertion speaks of the felt alone
        // and not of the panel's labels.
        var felt = table.All<Label>().Select(label => texts[label.Text]).ToList();
        var rules = Assert.Single(table.Click("Rules").Wait(1).All<GameRulePanel>()).FindAll<Label>().Select(label => texts[label.Text]);
        var written = Keys().Select(key => texts[key]).Concat(felt).Concat(rules);

        // The colon counts only with spaces on both sides, so "3 : 1" and "3 to 1" fail while the
        // printed "31:1" passes.
        Assert.All(written, text => Assert.DoesNotMatch(@"\d+\s+:\s+\d+|\d+ to \d", text));
        // Without this, a felt that showed no odds in words at all would pass.
        Assert.Contains(felt, text => text.Contains(" ăn ", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(GameType.QUINTARA)]
    [InlineData(GameType.ULTIMATE_TEXAS_HOLDEM)]
    [InlineData(GameType.THREE_CARD_POKER)]
    [InlineData(GameType.MIS_STUD)]
    [InlineData(GameType.CARIBEAN_POKER)]
    [InlineData(GameType.LET_IT_RIDE)]
    public void TheJackpotSaysInVietnameseWhichCardsCount(GameType game)
    {
        var table = Open(game);
        var texts = table.Run.Localization;
        texts.Language = ConstantDefine.VietnameseLanguageName;
        var page = Assert.Single(table.Click("Jackpot").Wait(1).All<ModalPanel>()).FindAll<Label>().Select(label => texts[label.Text]).ToList();

        // Both checks are needed: the first proves that the line is there in Vietnamese, the
        // second that no label still carries the English.
        Assert.Contains(page, text => text.StartsWith("Tính theo", StringComparison.Ordinal));
        Assert.DoesNotContain(page, text => text.Contains("Based on", StringComparison.Ordinal));
    }

    /// <summary>
    /// Takes the first column of each row after the heading. A key in quotes ends at the first
    /// quote followed by a comma, so a row that begins "Win, lose", gives Win, lose with its comma
    /// kept. Any other key ends at the first comma. A row has to fit on one line and have a comma
    /// after its key, or the range throws. The query is lazy, so each pass over it reads the
    /// resources again.
    /// </summary>
    private static IEnumerable<string> Keys() => typeof(GameCatalog).Assembly.GetManifestResourceNames().Where(name => name.EndsWith("texts.csv", StringComparison.Ordinal))
        .SelectMany(name => new StreamReader(typeof(GameCatalog).Assembly.GetManifestResourceStream(name)!).ReadToEnd().Split('\n').Skip(1))
        .Where(row => row.Length > 0)
        .Select(row => row.StartsWith('"') ? row[1..row.IndexOf("\",", 1, StringComparison.Ordinal)] : row[..row.IndexOf(',', StringComparison.Ordinal)]);
}
