# Shared by run, test and playtest. All of it talks on standard error, which leaves standard output to them.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

# The sound library was renamed in Debian 13; either name will do.
sound_packages=("libasound2t64|libasound2")

# The official install script puts the SDK in the user's home, and leaves the path to them.
if ! command -v dotnet >/dev/null && [[ -x $HOME/.dotnet/dotnet ]]; then
    export DOTNET_ROOT=$HOME/.dotnet PATH=$HOME/.dotnet:$PATH
fi

fail() {
    echo "$1" >&2
    exit 1
}

note() {
    echo "$1" >&2
}

# Installs those of the given Debian packages that are missing, or stops with the command that would. An entry
# "a|b" is met by either package. Entries after "--" are ones the game can do without: when they cannot be installed
# it goes on without them, and when it must stop anyway the one command names them too. Other systems bring their own
# fonts and drivers.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local entry needed=() wanted=() missing=() seen_separator=
    for entry in "$@"; do
        if [[ $entry == -- ]]; then
            seen_separator=1
        elif [[ $seen_separator ]]; then
            wanted+=("$entry")
        else
            needed+=("$entry")
        fi
    done
    for entry in $(missing_packages "${needed[@]}"); do
        missing+=("$entry")
    done
    if ((${#missing[@]})); then
        install_packages fail "Some packages are missing." "${missing[@]}" $(missing_packages "${wanted[@]}")
    elif ((${#wanted[@]})); then
        install_packages note "The game will be silent without some packages." $(missing_packages "${wanted[@]}")
    fi
}

install_packages() {
    local give_up=$1 why=$2 as_root=()
    shift 2
    local missing=("$@")
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            "$give_up" "$why Run: sudo apt-get update && sudo apt-get install -y $(installable "${missing[@]}")"
            return 0
        fi
        as_root=(sudo -n)
    fi
    "${as_root[@]}" apt-get update -qq </dev/null >&2 || true
    read -ra missing <<<"$(installable "${missing[@]}")"
    echo "Installing ${missing[*]}" >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" \
        </dev/null >&2 || "$give_up" "Could not install the packages. Run: sudo apt-get install -y ${missing[*]}"
}

# Prints the entries that no installed package meets.
missing_packages() {
    (($#)) || return 0
    local installed entry name
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' ${*//|/ } 2>/dev/null || true)
    for entry in "$@"; do
        for name in ${entry//|/ }; do
            grep -qxF "installed $name" <<<"$installed" && continue 2
        done
        echo "$entry"
    done
}

# Names, for each entry, the first of its packages that this system's lists offer, or else simply the first.
installable() {
    local entry name chosen=()
    for entry in "$@"; do
        chosen+=("${entry%%|*}")
        for name in ${entry//|/ }; do
            if apt-cache show --no-all-versions "$name" >/dev/null 2>&1; then
                chosen[-1]=$name
                break
            fi
        done
    done
    echo "${chosen[*]}"
}

need_dotnet() {
    dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' || fail "Driftdeck needs the .NET 10 SDK. Install it \
with: curl -sSL https://dot.net/v1/dotnet-install.sh | bash -s -- --channel 10.0 (or your system's dotnet-sdk-10.0)"
}

# Builds a project, given by its folder, if a source changed since this last built it; sets $program to the result.
need_program() {
    local name=${1##*/} output
    local stamp=$root/artifacts/$name.built
    program=$root/artifacts/bin/$name/release/Driftdeck.$name.dll
    if [[ -f $program && -f $stamp &&
        -z $(find "$root/src" "$root/$1" "$root"/*.props -newer "$stamp" -print -quit) ]]; then
        return 0
    fi

    need_dotnet
    echo "Building $name" >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.$$"
    if ! output=$(dotnet build "$root/$1" --verbosity quiet </dev/null 2>&1); then
        rm "$stamp.$$"
        fail "$(awk '!seen[$0]++' <<<"$output")"
    fi
    mv "$stamp.$$" "$stamp"
}

# Starts a virtual display that lasts until this process, or the program that it turns into, has ended.
start_virtual_display() {
    need_packages xvfb
    command -v Xvfb >/dev/null || fail "There is no display, and no Xvfb to make one."
    local number
    read -r number < <(
        exec 3>&1 </dev/null >/dev/null 2>&1
        set -m
        Xvfb -displayfd 3 -screen 0 1920x1200x24 -nolisten tcp -noreset &
        exec 3>&-
        trap '' INT TERM HUP
        while kill -0 $$; do sleep 0.5; done
        kill $!
    ) || fail "Xvfb did not start."
    export DISPLAY=:$number
}
