# Sourced by the commands in the repository's root: sees to it that the machine has what they need.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

# The SDK will not start without the ICU library unless it is told to do without, as the game does anyway.
export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1

command -v dotnet >/dev/null || { echo "Dimward needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2; exit 1; }

# OpenGL with a software fallback, the X11 window, and a font with Cyrillic. Without a sound library the game plays silently.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libfontconfig1 fonts-dejavu-core)

# Installs those of the named Debian packages that are missing, or names them where it may not. Other systems are left alone.
require_packages() {
    command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

    local package missing=() as_root=(env)
    for package; do
        [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    ((EUID == 0)) || as_root=(sudo --non-interactive env)
    if "${as_root[@]}" true 2>/dev/null; then
        echo "Installing ${missing[*]}" >&2

        # One source that cannot be reached must not stop the installation from the others.
        "${as_root[@]}" apt-get update -qq >&2 || true
        "${as_root[@]}" DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2 && return
    fi

    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    exit 1
}

# Builds a project or the solution for release, and says nothing unless that fails.
build() {
    local output
    output=$(dotnet build "$1" --configuration Release --verbosity quiet --disable-build-servers 2>&1) || { echo "$output" >&2; exit 1; }
}
