/*
 * Checks the message a player reads for a failed request; a missing connection and a timeout share
 * one text, since the advice is the same for both.
 */
namespace Omnideck.Tests.Player;

public sealed class RequestResultTests
{
    private const string ConnectionFailed = "Connection failed, please check your internet connection";

    [Theory]
    [InlineData(ErrorCode.NotConnected, ConnectionFailed)]
    [InlineData(ErrorCode.TimeOut, ConnectionFailed)]
    [InlineData(ErrorCode.DuplicateEmail, "This emailis already used. Please use other")]
    public void EveryFailureHasSomethingToSay(ErrorCode code, string message) => Assert.Equal(message, RequestResult.ConvertErrorCodeToString(code));
}
