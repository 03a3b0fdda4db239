/*
 * Hands SwitchImage the main and sub coin icons, nothing more.
 */
namespace Haokui.Game;

public sealed class SwitchCoin() : SwitchImage(Icons.MainCoin, Icons.SubCoin);
