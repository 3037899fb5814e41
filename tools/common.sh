# Shared by run, test and playtest. All of it talks on standard error, which leaves standard output to them.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

font_packages=(libfontconfig1 fonts-quicksand fonts-noto-core fonts-noto-cjk)
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

fail() {
    echo "$1" >&2
    exit 1
}

# Installs those of the given Debian packages that are missing. Other systems bring their own fonts and drivers.
need_packages() {
    command -v dpkg-query >/dev/null || return 0
    local installed package missing=() as_root=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    if ((EUID != 0)); then
        sudo -n true 2>/dev/null ||
            fail "Some packages are missing. Run: sudo apt-get update && sudo apt-get install -y ${missing[*]}"
        as_root=(sudo -n)
    fi
    echo "Installing ${missing[*]}" >&2
    {
        "${as_root[@]}" apt-get update -qq || true
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}"
    } </dev/null >&2 || fail "Could not install the packages. Run: sudo apt-get install -y ${missing[*]}"
}

need_dotnet() {
    dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' ||
        fail "Driftdeck needs the .NET 10 SDK (package dotnet-sdk-10.0, or see https://dot.net)."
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
