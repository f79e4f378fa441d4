# What the scripts in the top folder share. It leaves the working directory alone, for the paths in their options.
# shellcheck shell=bash disable=SC2034
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

drawing_packages=(libfontconfig1 fonts-sil-andika fonts-noto-cjk)

# SDL loads these by name as it starts, so no linker would tell that one is missing.
window_packages=(
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libegl1 libegl-mesa0 libwayland-client0 libwayland-cursor0 libwayland-egl1 libxkbcommon0
    libpulse0 libasound2 xdg-utils
)

say() { echo "$*" >&2; }

# Installs those of the named Debian packages that are missing. Where it can't, it names them and lets the script
# try its luck: the system may have the same things under other names.
need_packages() {
    if ! command -v dpkg-query >/dev/null; then
        say "This needs what Debian calls: $*"
        return
    fi

    local installed package missing=()
    installed=$(dpkg-query --show --showformat='${db:Status-Status} ${Package} ${Provides}\n' |
        sed -n 's/^installed //p' | tr -s ', ' '\n')
    for package; do
        grep -qxF "$package" <<<"$installed" || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    say "Installing ${missing[*]}"
    install_packages "${missing[@]}" || say "Please install these packages: ${missing[*]}"
}

install_packages() {
    local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
    if ((EUID != 0)); then
        command -v sudo >/dev/null || return
        if [[ -t 0 ]]; then apt=(sudo "${apt[@]}"); else apt=(sudo --non-interactive "${apt[@]}"); fi
    fi

    # One source that doesn't answer fails the update, while the others may well have the packages.
    quietly "${apt[@]}" update || true
    quietly "${apt[@]}" install --no-install-recommends "$@"
}

# Shows a command's output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || { say "$output"; return 1; }
}

build() { quietly dotnet build "$root/$1" --configuration Release; }

# Compiles a project ahead of time into one file, with all that it needs of .NET. Trimming it, and not compiling
# it again as it runs, saves a tenth of its memory. The native libraries stay beside it: packed inside, they would be
# unpacked under the home folder, and the game would not start where that is read-only.
publish() {
    rm -rf "${root:?}/$2"
    quietly dotnet publish "$root/$1" --output "$root/$2" --artifacts-path "$root/artifacts/published" \
        --self-contained -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=false -p:PublishSingleFile=true \
        -p:PublishTrimmed=true -p:TrimMode=partial -p:TieredCompilation=false -p:DebugType=embedded
}

if ! command -v dotnet >/dev/null; then
    say "Please install the .NET 10 SDK."
    exit 1
fi
