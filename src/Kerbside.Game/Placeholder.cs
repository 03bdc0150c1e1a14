/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Kerbside.Game;

static class PlaceholderGame;
