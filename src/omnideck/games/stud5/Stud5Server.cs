using Omnideck.Table.Poker;
using Omnideck.Table.Poker.Computers;

namespace Omnideck.Games.Stud5;

/// <summary>The dealer of five-card stud: an ante, two cards and then one a round. The user opens every round, and wins every tie.</summary>
public sealed class Stud5Server(Purse purse) : PokerServer(purse)
{
    public override int CardsPerPlayer => GameSetting.STUD5_MAX_CARD;

    public override int EntryStakes => 1;

    protected override bool SplitsTies => false;

    public static int CardsDealt(int round) => round + 2;

    public override CardHand HandOf(Stud5Player player, int round) => CardHandRanker.CalculateHandRank(new CardHand(player.Cards.Take(CardsDealt(round))));

    protected override void OpenHand(List<int> deck) => PostAntes();

    protected override PokerAI Computers(PokerOptions options) => new Stud5AI(options);

    /// <summary>The same crowd sits down to both variants.</summary>
    protected override IReadOnlyList<Stud5AiCharacter> DrawCharacters() =>
        Computers(Options with { Variant = Stud5Variants.ONE_DOWN_THREE_UP_ONE_DOWN }).GetRandomCharacter();
}
