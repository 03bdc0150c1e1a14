/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Kerbside.Providers;

static class PlaceholderProviders;
