/*
 * Checks AESCryption's text round trip, its answers to missing input and the form it demands of a
 * key and vector. Configure sets these for later calls, so the class shares the process-wide
 * collection.
 */
using Encrypt;
using Game.Tests.AppFrame.Common;

namespace Game.Tests.AppFrame.Encrypt;

[Collection(ProcessWideCollection.Name)]
public sealed class AESCryptionTests : LocalStoreTestBase
{
    /// <summary>
    /// Only text before the first line break survives, and a leading break gives an empty string,
    /// not null.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1}", "{\"a\":1}")]
    [InlineData("べるとのお部屋", "べるとのお部屋")]
    [InlineData("first\nsecond", "first")]
    [InlineData("first\r\nsecond", "first")]
    [InlineData("\nsecond", "")]
    public void Round_trip_keeps_the_first_line(string plain, string expected)
    {
        Assert.Equal(expected, AESCryption.Decrypt(AESCryption.Encrypt(plain)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    public void Absent_or_empty_input_gives_none(string? text)
    {
        Assert.Null(AESCryption.Encrypt(text));
        Assert.Null(AESCryption.Decrypt(text));
    }

    [Fact]
    public void The_same_text_gives_the_same_cipher_and_another_key_cannot_read_it()
    {
        var cipher = AESCryption.Encrypt("player-0001");
        Assert.Equal(cipher, AESCryption.Encrypt("player-0001"));

        AESCryption.Configure("another-key-0016", Vector);

        // Decrypt has to return here: a wrong key may give null or other text, but an exception
        // would fail the test.
        Assert.NotEqual("player-0001", AESCryption.Decrypt(cipher));
    }

    [Theory]
    [InlineData("short", Vector)]
    [InlineData(Key, "seventeen-chars!!")]
    [InlineData("鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵鍵", Vector)]
    public void A_key_or_vector_of_the_wrong_form_is_refused_without_naming_it(string key, string iv)
    {
        var error = Assert.Throws<ArgumentException>(() => AESCryption.Configure(key, iv));

        // The message may end up in logs, so it must repeat neither value, not even the valid one.
        Assert.DoesNotContain(key, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(iv, error.Message, StringComparison.Ordinal);
    }
}
