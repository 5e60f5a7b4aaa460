/*
 * Gives JoyStick's three events their signatures; only a move passes a direction.
 */
namespace orvelCommon;

public delegate void stickOnActive();

public delegate void stickMove(Vector2 dir);

public delegate void stickOnDisActive();
