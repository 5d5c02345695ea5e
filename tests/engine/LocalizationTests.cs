/*
 * Loads a small CSV table from memory, picks its language and checks what the indexer returns for
 * a key, including terms in brackets, ratios and keys that the table lacks.
 */
namespace Omnideck.Tests.Engine;

public sealed class LocalizationTests
{
    /// <summary>
    /// `[BLIND]` leads to `[Blind|upper]` and so to `CƯỢC MÙ`, while `[Small|lower]` has no row and
    /// stays as written. The last row swaps its figures, so `3 : 2` becomes `2 ăn 3`, but only when
    /// the whole key has that shape.
    /// </summary>
    private const string Table = "Key,Vietnamese\nBlind,Cược mù\nBLIND,[Blind|upper]\nLoses the blind,Mất [Blind|lower]\nThe blind pays,[Blind] trả\nBig blind,Mù [Small|lower]\nNamed twice,[Blind|upper] và [Blind|lower]\nA term of a term,[BLIND]!\n{0} : {1},{1} ăn {0}\n";

    [Theory]
    [InlineData("BLIND", "CƯỢC MÙ")]
    [InlineData("Loses the blind", "Mất cược mù")]
    [InlineData("The blind pays", "Cược mù trả")]
    [InlineData("Named twice", "CƯỢC MÙ và cược mù")]
    [InlineData("A term of a term", "CƯỢC MÙ!")]
    [InlineData("Big blind", "Mù [Small|lower]")]
    [InlineData("Not in the table [Blind]", "Not in the table [Blind]")]
    [InlineData("3 : 2", "2 ăn 3")]
    [InlineData("180 : 1", "1 ăn 180")]
    [InlineData("3 : 2 : 1", "3 : 2 : 1")]
    [InlineData("Pays 3 : 2", "Pays 3 : 2")]
    [InlineData("1:05", "1:05")]
    public void ATextNamesATermWrittenOnceInTheCaseItsPlaceNeedsAndAFigureTakesItsLanguagesShape(string key, string shown)
    {
        var texts = new Localization();
        texts.Load(new MemoryStream(System.Text.Encoding.UTF8.GetBytes(Table)));
        texts.Language = "Vietnamese";

        Assert.Equal(shown, texts[key]);
    }
}
