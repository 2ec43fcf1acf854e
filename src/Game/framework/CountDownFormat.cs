/*
 * Keys the formatter table of CountDown; a value missing there gives empty text.
 */
namespace Game;

public enum CountDownFormat
{
    /// <summary>
    /// Hours still appear from 3600 seconds on: 3725 gives 01:02:05.
    /// </summary>
    M_S = 0,
    H_M_S = 1,
    D_H_M_S = 2,
}
