# Installs a virtual display, software OpenGL, a window manager, a pointer robot and a system-call tracer that makes calls
# fail, where a Debian-like system lacks them.
install_display_packages() {
    command -v apt-get >/dev/null || return 0

    local package missing=()
    for package in xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2 jwm strace; do
        [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local as_root=(env DEBIAN_FRONTEND=noninteractive)
    ((EUID == 0)) || as_root=(sudo "${as_root[@]}")
    echo "Installing ${missing[*]}"
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
}
