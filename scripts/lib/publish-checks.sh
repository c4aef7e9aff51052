# Publishes the game for every desktop, and reads in each file of a build which system it is for: a runtime that is
# handed an image compiled for another system refuses to load it, and the game dies as it starts.
publish_folder=$scratch/publish
desktops=(win-x64 osx-x64 osx-arm64 linux-x64)

# A compiled assembly's machine field is its processor's, turned by its system's.
declare -A pe_processor=([x64]=0x8664 [arm64]=0xAA64) pe_system=([win]=0 [linux]=0x7B79 [osx]=0x4644)
declare -A elf_processor=([x64]=62 [arm64]=183) mach_processor=([x64]=0x1000007 [arm64]=0x100000C)

# header FILE OFFSET: reads the first kilobyte of the file from the offset into the array 'bytes'.
header() { read -ra bytes < <(od -An -v -tu1 -j "$2" -N 1024 "$1" | tr '\n' ' '); }

# little AT SIZE / big AT SIZE: sets n to the number that SIZE bytes of the header at AT make, low or high byte first.
little() {
    local i
    for ((n = 0, i = $2 - 1; i >= 0; i--)); do n=$((n * 256 + ${bytes[$1 + i]:-0})); done
}
big() {
    local i
    for ((n = 0, i = 0; i < $2; i++)); do n=$((n * 256 + ${bytes[$1 + i]:-0})); done
}

# image_of FILE: what the file holds, as "il", "code MACHINE" (a compiled assembly), "pe MACHINE", "elf MACHINE",
# "mach CPU..." (a native program or library) or "unknown".
image_of() {
    local n
    header "$1" 0
    big 0 2
    if ((n == 0x4D5A)); then
        pe_image_of "$1"
        return
    fi
    big 0 4
    if ((n == 0x7F454C46)); then
        little 18 2
        echo "elf $n"
    elif ((n == 0xCAFEBABE)); then
        local count i cpus=()
        big 4 4
        for ((count = n, i = 0; i < count; i++)); do
            big $((8 + 20 * i)) 4
            cpus+=("$(printf '%#x' "$n")")
        done
        echo "mach ${cpus[*]}"
    elif ((n == 0xCFFAEDFE)); then
        little 4 4
        printf 'mach %#x\n' "$n"
    else
        echo unknown
    fi
}

# An assembly's header has an entry for the runtime's; a native library's has none.
pe_image_of() {
    local pe machine sections optional directories runtime table section start
    little 60 4 && pe=$n
    little $((pe + 4)) 2 && machine=$n
    little $((pe + 6)) 2 && sections=$n
    little $((pe + 20)) 2 && table=$((pe + 24 + n))
    optional=$((pe + 24))
    little "$optional" 2 && directories=$((optional + (n == 0x20B ? 112 : 96)))
    little $((directories + 14 * 8)) 4 && runtime=$n
    if ((runtime == 0)); then
        printf 'pe %#x\n' "$machine"
        return
    fi
    for ((section = table; section < table + 40 * sections; section += 40)); do
        little $((section + 12)) 4 && start=$n
        little $((section + 8)) 4
        ((runtime >= start && runtime < start + n)) || continue
        little $((section + 20)) 4
        header "$1" $((n + runtime - start + 16))
        little 0 4
        # Only an image that is IL and nothing else has the first flag.
        if ((n & 1)); then echo il; else printf 'code %#x\n' "$machine"; fi
        return
    done
    echo unknown
}

# wanted_for RID KIND: sets 'wanted' to what image_of says of the RID's compiled assemblies (code), its programs and
# native libraries (native), or of IL.
wanted_for() {
    local system=${1%-*} processor=${1#*-}
    case $2-$system in
        code-*) printf -v wanted 'code %#x' $((pe_processor[$processor] ^ pe_system[$system])) ;;
        native-win) printf -v wanted 'pe %#x' "${pe_processor[$processor]}" ;;
        native-linux) wanted="elf ${elf_processor[$processor]}" ;;
        native-osx) printf -v wanted 'mach %#x' "${mach_processor[$processor]}" ;;
        *) wanted=il ;;
    esac
}

# runs_on RID FILE KIND...: the file holds what the RID runs, of one of the kinds. A universal macOS library passes if
# one of its parts is for the RID.
runs_on() {
    local image=$(image_of "$2") kind wanted all=()
    for kind in "${@:3}"; do
        wanted_for "$1" "$kind"
        [[ $image == "$wanted" ]] && return
        [[ $kind == native && $image == mach* && " ${image#mach } " == *" ${wanted#mach } "* ]] && return
        all+=("$wanted")
    done
    local IFS=/
    echo "$2 holds $image, where $1 runs ${all[*]}"
    return 1
}

# The program that starts the game.
launcher_of() { if [[ $1 == win-* ]]; then echo Hearthmarch.exe; else echo Hearthmarch; fi; }

publishes() {
    dotnet publish src/Desktop -c Release -r "$1" --self-contained -o "$publish_folder/$1" --nologo -v quiet \
        >"$scratch/publish.log" 2>&1 || { cat "$scratch/publish.log"; return 1; }
}

# One assembly for each project in src, compiled for the RID, so that no scene waits for its code to be compiled.
ours_are_compiled_for() {
    local folder=$2 file ours=("$2"/Hearthmarch*.dll) projects=(src/*/*.csproj) fine=0
    ((${#ours[@]} == ${#projects[@]})) || { echo "${#ours[@]} of our ${#projects[@]} assemblies in $folder"; return 1; }
    for file in "${ours[@]}"; do runs_on "$1" "$file" code || fine=1; done
    runs_on "$1" "$folder/$(launcher_of "$1")" native || fine=1
    return $fine
}

# The framework, the packages and their native libraries, the window's and the painter's among them. Only a file that
# is named as a program or a library may be no image at all.
the_rest_is_for() {
    local folder=$2 file fine=0 native=dll
    [[ $1 == linux-* ]] && native=so
    [[ $1 == osx-* ]] && native=dylib
    for file in "$folder"/*; do
        [[ -f $file ]] || continue
        [[ $file == *.@(dll|exe|so|dylib) || $(image_of "$file") != unknown ]] || continue
        runs_on "$1" "$file" code native il || fine=1
    done
    for file in SDL3 SkiaSharp; do
        compgen -G "$folder/*$file.$native" >/dev/null || { echo "no $file.$native in $folder"; fine=1; }
    done
    return $fine
}

# Each build fails the check of every other desktop, so that a check that passes everything passes nothing.
each_fails_for_the_others() {
    local built other
    for built in "${desktops[@]}"; do
        for other in "${desktops[@]}"; do
            [[ $built == "$other" ]] && continue
            ! ours_are_compiled_for "$other" "$publish_folder/$built" >/dev/null 2>&1 \
                || { echo "the $built build passes for $other"; return 1; }
        done
    done
}

publish_checks() {
    local rid
    for rid in "${desktops[@]}"; do
        check "it publishes for $rid" publishes "$rid"
        check "the $rid build's own assemblies are compiled for $rid, and its launcher is built for it" \
            ours_are_compiled_for "$rid" "$publish_folder/$rid"
        check "every other image of the $rid build, SDL's and Skia's among them, is for $rid or IL" \
            the_rest_is_for "$rid" "$publish_folder/$rid"
    done
    check 'no build passes for another desktop' each_fails_for_the_others
}
