/*
 * Picks one of three ways to modify; an unassigned field reads as Set, the zero value.
 */
namespace Game;

public enum ModifyType { Set = 0, Add = 1, Sub = 2 }
