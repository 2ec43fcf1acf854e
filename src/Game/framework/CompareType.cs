/*
 * Comparison operators with explicit numbers, so reordering the members changes no value.
 */
namespace Game;

public enum CompareType { Greater = 0, Less = 1, Equal = 2, GreaterEqual = 3, LessEqual = 4, NotEqual = 5 }
