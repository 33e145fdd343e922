# Helpers for the set-up scripts: install Debian packages that are missing, when this user can.
# Sourced by tools/run.sh and tools/test.sh.

# The GL and X client libraries the game window needs, and the Chinese font it draws its text with.
WINDOW_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 fontconfig fonts-lxgw-wenkai)

missing_packages() {
    local p
    for p in "$@"; do
        if [ "$(dpkg-query -W -f='${Status}' "$p" 2>/dev/null)" != "install ok installed" ]; then
            printf '%s\n' "$p"
        fi
    done
}

# ensure_packages PKG...: installs those that are missing with apt-get (as root, or through sudo without a
# password); otherwise prints the command to run and returns 1.
ensure_packages() {
    if ! command -v dpkg-query >/dev/null 2>&1; then
        echo "note: not a Debian-style system; make sure these are installed: $*" >&2
        return 0
    fi
    local missing
    mapfile -t missing < <(missing_packages "$@")
    [ ${#missing[@]} -eq 0 ] && return 0

    local run=()
    if [ "$(id -u)" -ne 0 ]; then
        if command -v sudo >/dev/null 2>&1 && sudo -n true 2>/dev/null; then
            run=(sudo)
        else
            echo "missing packages: ${missing[*]}" >&2
            echo "install them with:  sudo apt-get update && sudo apt-get install -y ${missing[*]}" >&2
            return 1
        fi
    fi
    echo "installing ${missing[*]} ..." >&2
    export DEBIAN_FRONTEND=noninteractive
    if ! "${run[@]}" apt-get install -y -q --no-install-recommends "${missing[@]}" >/tmp/yunzhou-apt.log 2>&1; then
        # A fresh machine has no package lists yet.
        "${run[@]}" apt-get update -q >>/tmp/yunzhou-apt.log 2>&1 || true
        if ! "${run[@]}" apt-get install -y -q --no-install-recommends "${missing[@]}" >>/tmp/yunzhou-apt.log 2>&1; then
            echo "could not install ${missing[*]} (see /tmp/yunzhou-apt.log)" >&2
            return 1
        fi
    fi
}
