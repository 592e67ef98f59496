# What the scripts share: the packages the game needs and a quiet build. Sourced by ./play, ./test and ./pilot.

# need_packages PACKAGE...: installs those that are missing (as root, or through sudo without a
# password); when neither is possible, prints the one command to run and stops the script.
need_packages() {
    command -v dpkg-query >/dev/null 2>&1 || return 0   # not Debian: the README lists what to install
    local missing=()
    for p in "$@"; do
        dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
    done
    [ ${#missing[@]} -eq 0 ] && return 0
    local sudo=""
    if [ "$(id -u)" -ne 0 ]; then
        if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
            sudo="sudo"
        else
            echo "Missing packages; run: sudo apt-get install -y ${missing[*]}" >&2
            exit 1
        fi
    fi
    echo "Installing ${missing[*]}..." >&2
    if ! { $sudo apt-get update -qq && DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq "${missing[@]}" >/dev/null; }; then
        echo "Could not install the packages; run: sudo apt-get install -y ${missing[*]}" >&2
        exit 1
    fi
}

need_dotnet() {
    if ! command -v dotnet >/dev/null 2>&1; then
        echo "The .NET 10 SDK is missing; install it from your system's packages or Microsoft's installer." >&2
        exit 1
    fi
}

# What the game needs to draw and to write: GL for the renderer and the fonts that it names.
GAME_PACKAGES=(libegl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxi6 libxrandr2 libxkbcommon0
    fonts-quicksand fonts-noto-cjk fonts-noto-core)

# quiet_build ARGS...: dotnet build that says nothing unless it fails.
quiet_build() {
    local log
    log="$(mktemp)"
    if ! dotnet build "$@" --nologo -v quiet >"$log" 2>&1; then
        cat "$log" >&2
        rm -f "$log"
        exit 1
    fi
    rm -f "$log"
}
