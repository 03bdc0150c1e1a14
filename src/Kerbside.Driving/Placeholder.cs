/*
 * Declares a static class that has no members.
 */
namespace Kerbside.Driving;

static class PlaceholderDriving;
