# Shared by ./play, ./test and ./playtest.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

WINDOW_PACKAGES="libgl1 libgl1-mesa-dri libglx-mesa0"
WINDOW_PACKAGES+=" libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1 libxtst6"
VIRTUAL_DISPLAY_PACKAGES="xvfb xauth xdotool"

command -v dotnet >/dev/null || {
    echo "Kerbside needs the .NET 10 SDK. Install it, then run this again." >&2
    exit 1
}

# On Debian and its kin, installs the named packages that are missing, or says how to.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=""
    for package in $*; do
        dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q "ok installed" || missing="$missing $package"
    done
    [ -n "$missing" ] || return 0
    if [ "$(id -u)" != 0 ]; then
        echo "Some system packages are missing. Install them with: sudo apt-get install$missing" >&2
        exit 1
    fi
    echo "Installing$missing" >&2
    apt-get update -qq >&2
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq $missing >/dev/null
}

# Builds quietly, showing the compiler's output only if it fails. KERBSIDE_BUILT=1 skips the build.
build() {
    [ -z "${KERBSIDE_BUILT:-}" ] || return 0
    local output
    output=$(dotnet build "$1" -c Release -v quiet 2>&1) || {
        echo "$output" >&2
        exit 1
    }
}
