/*
 * Lists network states; an unset field reads No, since None is -1.
 */
namespace Game;

public enum EnumNetWorkState { None = -1, No = 0, Wif = 1, Mobile = 2 }
