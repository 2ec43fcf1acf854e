/*
 * Numbers five groups from 0, so an unset value means Group0.
 */
namespace Game;

public enum GroupType { Group0 = 0, Group1 = 1, Group2 = 2, Group3 = 3, Group4 = 4 }
